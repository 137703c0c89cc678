/*
 * Turns a sound's text into a Recipe in one pass. Read takes the lines in order and gathers notes
 * from loose layers and from the score in one list; Finish then works out the lengths and sorts
 * the notes.
 */
namespace Quorvale.Engine;

/// <summary>Reads the text of a sound: its settings, its own layers, and the lines of a score.</summary>
internal sealed class RecipeReader
{
    private const float InaudibleEcho = 0.002f;

    private readonly Recipe recipe = new();
    private readonly Score score = new();
    private readonly List<Note> notes = [];
    private bool loops;

    public static Recipe Read(string path, string text)
    {
        var reader = new RecipeReader();
        RecipeLine.ReadEach(path, text, reader.Read);
        return reader.Finish();
    }

    private void Read(RecipeLine line)
    {
        switch (line.Head)
        {
            case "gain":
                recipe.Gain = Mixer.GainOf(line.Value());
                break;
            case "room":
                recipe.RoomSeconds = line.Value();
                break;
            case "echo":
                // Given in beats of the tempo read so far, so the tempo line must come first;
                // until then a beat is one second.
                recipe.EchoSeconds = line.Value() * score.BeatSeconds;
                recipe.EchoFeedback = line.Number("feedback", 0.35f);
                break;
            case "loop":
                loops = true;
                break;
            default:
                // Wave names are tried first, so a player cannot share one.
                if (Layer.Read(line) is { } layer)
                {
                    layer.Strike(notes, start: 0, seconds: null, hertz: 0, new Placement(Level: 1, Pan: 0, Room: 0, Echo: 0));
                }
                else
                {
                    score.Read(line, notes);
                }

                break;
        }
    }

    private Recipe Finish()
    {
        if (loops)
        {
            recipe.LoopSeconds = (float)score.Seconds;
        }

        // The logarithm counts the repeats until the echo is inaudible: about 5.9 at a feedback of
        // 0.35.
        var echoTail = recipe.EchoSeconds > 0 ? recipe.EchoSeconds * (1 + MathF.Log(InaudibleEcho, recipe.EchoFeedback)) : 0;
        // Max throws if the text gave no notes.
        var lastEnd = (float)notes.Max(note => note.End);
        recipe.Seconds = MathF.Max(lastEnd + MathF.Max(recipe.RoomSeconds, echoTail), recipe.LoopSeconds ?? 0);
        // The synthesiser stops looking at the first note not yet due, so it relies on this order.
        recipe.Notes = [.. notes.OrderBy(note => note.Start)];
        return recipe;
    }
}
