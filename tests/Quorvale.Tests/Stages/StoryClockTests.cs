using Quorvale.Bosses;
using Quorvale.Dialogue;

namespace Quorvale.Tests.Stages;

/// <summary>How much game time passes between two beats of a stage's story, played through with a strong crew.</summary>
public sealed class StoryClockTests
{
    /// <summary>The first zone of the stage fires.</summary>
    private const string Zone = "zone";

    /// <summary>The stage's boss takes its killing hit.</summary>
    private const string KillingHit = "kill";

    /// <summary>
    /// Each beat is a cue of its own or the end of a line of the transcript; a talk stops time, so a page is as good as the
    /// click that closes it.
    /// </summary>
    public static TheoryData<string, string, string, string, double> Beats => new()
    {
        // The lever takes 1.5 s and the cage's hoist 1 s; the saucer's rise has only begun when the wait of 1.75 s starts.
        { "3-3", "", "StageManager3_3.cs_25", "StageManager3_3.cs_26", 4.25 },

        // Zad walks back to the saucer and boards it in 2 s, and the talk goes on 1 s into the rise.
        { "3-9", "--flag has3_7key", "StageManager3_9.cs_7", "StageManager3_9.cs_8", 3 },

        // A second's pause, and the fight begins 1 s into the rise.
        { "3-9", "", "StageManager3_9.cs_28", "banner CommanderRabbitText.Go", 2 },

        // Eight small blasts of 0.1 s, 3.5 s to the last, and 4 s after it the closing talk.
        { "4-20", "", KillingHit, "StageManager4_20.cs_15", 8.3 },

        // The quake's 2 s and the deck's flicker of 1.7 s, half a second, and the diskette's 3 s.
        { "5-10", "", Zone, "StageManager5_10.cs_0", 7.2 },
        { "5-17", "", Zone, "DarkRabbitL Shy StageManager5_17.cs_0", 7.2 },
    };

    [Theory]
    [MemberData(nameof(Beats))]
    public void ABeatComesAsLongAfterTheOneBeforeAsTheStorySays(string stage, string options, string from, string to, double seconds)
    {
        using var run = new StageRun(stage, options);
        var zone = run.Battle.ZoneRoot.All<DialogCollider>(includeHidden: true).MinBy(zone => zone.Node.X);
        var boss = run.Game.Scene.World.All<Boss>(includeHidden: true).FirstOrDefault();
        Dictionary<string, double> heard = [];
        void Hear(string cue) => heard.TryAdd(cue, Clock.Time);
        var read = 0;
        run.Game.Stepped += () =>
        {
            if (zone is { Node.IsDoomed: true })
            {
                Hear(Zone);
            }

            if (boss?.IsDead() == true)
            {
                Hear(KillingHit);
            }

            for (; read < run.Game.Transcript.Events.Count; read++)
            {
                foreach (var cue in new[] { from, to }.Where(cue => Transcript.Names(run.Game.Transcript.Events[read], cue)))
                {
                    Hear(cue);
                }
            }
        };

        run.Player.PlayUntil(() => heard.ContainsKey(to));
        Assert.True(heard.ContainsKey(from), $"{from} never came before {to}.");
        Assert.Equal(seconds, heard[to] - heard[from], tolerance: 0.02);
    }
}
