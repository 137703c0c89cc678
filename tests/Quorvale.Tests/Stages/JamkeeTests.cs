/*
 * Plays 2-11 once for each scripted answer and then 2-14, with a restart before each, and looks
 * for the ghost's line in the transcript.
 */
using Quorvale.State;

namespace Quorvale.Tests.Stages;

public sealed class JamkeeTests
{
    private const int Yes = 1;
    private const int No = 2;

    [Theory]
    [InlineData(new[] { Yes }, true)]
    [InlineData(new[] { No }, false)]
    [InlineData(new[] { Yes, No }, true)]
    public void OnceLetGoHeIsMetAgainAsAGhost(int[] answers, bool isGhost)
    {
        using var game = new HeadlessGame(new Options { Answers = answers });
        using var player = new StagePlayer(game);
        TypicalCrew.WriteSave("2-14");
        // Written over the typical save, so the flag starts false whatever that save holds.
        UserData.Instance.allowJamkee = false;
        UserData.SaveData();
        // Yes then No plays 2-11, 2-11, 2-14: the later No must not undo the Yes.
        foreach (var stage in answers.Select(_ => "2-11").Append("2-14"))
        {
            game.Restart();
            UserDataManager.Instance.SetLastVisitedStage(stage);
            game.Load("Stage" + stage);
            Assert.True(player.Finish().IsCleared);
        }

        Assert.Equal(isGhost, game.Transcript.Events.Contains("say JamkeeDeadR Normal StageManager2_14.cs_14 right"));
        Assert.Empty(game.Transcript.Errors);
    }
}
