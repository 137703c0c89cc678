/*
 * Turns the command line into options, picks one command by name and runs it on a single headless
 * game. A command line that cannot be understood ends with exit code 2 before a game is built.
 * Otherwise the transcript decides: 0 if it holds no errors, 1 if it holds some.
 */
using Quorvale.Playtest;

const string Usage = """
    Plays the real game with no window.

      play STAGE             one stage, with the crew and levels that a player has by then
      campaign [--to STAGE]  New Game onward, spending only coins it has earned
      tour [NAME]            open every screen, panel and popup, or those of one stop
      monkey [--minutes N]   random input from random points of progress, for N minutes of game time (not real time)
      sprites [FOLDER]       contact sheets of all art, or of one folder of Sprites; --silhouette fills them black
      sounds                 every sound as a .wav file
      bench [--window]       what a step costs, what drawing a settled frame allocates and, in a window,
                             a frame, a load and the memory; --heavy measures only the heavy moments' steps and frames

      --seed N  --language en|ja|ko  --answers 1,2  --coins N  --miss-dodges  --no-lab  --data DIR  --out DIR
      --at 12.5,40  with --out, also a picture of the field at each of these game times; with --silhouette, also one
                    with everything but the backdrop filled black. play says when its field was fullest
      --pages StageManager3_3.cs_21  with --out, also a picture of each page of these keys
      --flag has3_7key  play sets this flag of the save as a past stage would have, before it starts
      --miss-dodge 2  lets only the second dodge of each stage pass; --miss-dodges lets every one pass
      --fail-gates  sets off each security gate's alarm, summoning carelessly, before learning its order
      --gate-order 1,1,2  the order the next gates draw, three at a gate: places among the deck's rabbits that walk
      --spins good,bad  how the next spins of an evaluation wheel come out, in turn; then at random
      --lottery jackpot|small|loss,...  what the next draws of the coin lottery give, in turn; then at random
    """;

Options options;
try
{
    options = Options.Parse(args);
}
catch (FormatException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 2;
}

// Null marks a word that names no command. Running with no arguments also ends here, since Command
// is then empty, and so prints the usage.
Action<HeadlessGame>? command = options.Command switch
{
    "play" => Play.Run,
    "campaign" => Campaign.Run,
    "tour" => Tour.Run,
    "monkey" => Monkey.Run,
    "sprites" => SpriteSheets.Run,
    "sounds" => SoundFiles.Run,
    "bench" => BattleBench.Run,
    _ => null,
};
if (command is null)
{
    Console.Error.WriteLine(Usage);
    return 2;
}

// The bench runs with no echo of its transcript. The game is disposed only after the exit code
// below is worked out, and that is when the contact sheet is written and a temporary data folder
// deleted.
using var game = new HeadlessGame(options with { Echo = options.Command == "bench" ? null : Console.Out });
try
{
    command(game);
}
catch (PlaytestException exception)
{
    // Getting stuck ends the command but not the program: the message joins the transcript, and
    // with --out a last picture shows where play stopped. Other exceptions are not caught here.
    game.Transcript.Error(exception.Message);
    game.Picture("stuck");
}

return game.Transcript.Errors.Count == 0 ? 0 : 1;
