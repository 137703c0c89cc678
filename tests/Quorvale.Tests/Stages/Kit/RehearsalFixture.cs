using Quorvale.Battle;
using Quorvale.Dialogue;

namespace Quorvale.Tests.Stages.Kit;

/// <summary>
/// What the tests of a rehearsal stage share: the game that plays it, the player, and the battle, saucer and talk they look
/// at. Each test begins its own game, with the save of a typical crew.
/// </summary>
public abstract class RehearsalFixture : IDisposable
{
    private bool isBegun;

    protected HeadlessGame Game { get; private set; } = null!;

    protected StagePlayer Player { get; private set; } = null!;

    protected BattleScene Battle => Game.Scene.Scope.Resolve<BattleScene>();

    protected Saucer Saucer => Battle.Saucer;

    protected DialogueLayer Dialogue => Game.Scene.Scope.Resolve<DialogueLayer>();

    public void Dispose()
    {
        if (isBegun)
        {
            Player.Dispose();
            Game.Dispose();
        }

        GC.SuppressFinalize(this);
    }

    /// <summary>A game with these options, and the save of a typical crew just before the stage named.</summary>
    protected void StartGame(IEnumerable<string> options, string savedBefore)
    {
        Game = new HeadlessGame(Options.Parse(options));
        Player = new StagePlayer(Game);
        TypicalCrew.WriteSave(savedBefore);
        isBegun = true;
    }
}
