/*
 * Plays a vault stage once for each named static field of SoulVault, takes a picture at the bar
 * and at the net, and expects a clear without errors.
 */
using Quorvale.Stages;

namespace Quorvale.Tests.Stages.Kit;

public sealed class VaultStageTests
{
    public static TheoryData<string> Moods => ["OuterWall", "Cells", "Halls", "Depths", "ImprisonersHall"];

    [Theory]
    [MemberData(nameof(Moods))]
    public void EachMoodOfTheVaultIsDrawnWholeAndItsBarAndNetStandInTheWay(string name)
    {
        // Reflection finds the field by its name, so renaming one in SoulVault still compiles but
        // fails here with a null reference.
        var mood = (Mood)typeof(SoulVault).GetField(name)!.GetValue(null)!;
        var stage = new VaultStage(mood);
        using var game = new HeadlessGame(Options.Parse(["--language", "en"]));
        using var player = new StagePlayer(game);
        TypicalCrew.WriteSave("2-1");
        game.Load("StageVault", stage.Build);

        player.PlayUntil(() => stage.Bar.nowHp < 100);
        game.Picture($"{name} bar");
        player.PlayUntil(() => stage.Bar.Node.IsDestroyed);
        Assert.False(stage.Net.Node.IsShown);
        player.PlayUntil(() => stage.Net.Node.IsShown && MathF.Abs(stage.Net.StrayGhost.X - stage.Net.Node.X) < 5);
        game.Picture($"{name} net");

        Assert.True(player.Finish().IsCleared);
        Assert.Empty(game.Transcript.Errors);
    }
}
