using Quorvale.Bosses;
using Quorvale.Stages;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;

namespace Quorvale.Tests.Stages.Kit;

/// <summary>
/// A rehearsal of the last boss: Jodd sleeps past the zone, wakes after a word, and fights; his closing script hides his
/// bar and clears the stage. It says the lines of the first stage.
/// </summary>
internal sealed class JoddRehearsalStage : StageScript
{
    public const float ZoneX = 200;
    public const float JoddX = ZoneX + 160;

    /// <summary>The script that last ran to its end.</summary>
    public string Played { get; private set; } = "";

    public Jodd Jodd { get; private set; } = null!;

    /// <summary>How often the closing script began, when it first did, and whether Jodd still stood there then.</summary>
    public (int Runs, double After, bool HeStands) Closing { get; private set; }

    protected override Type Table => typeof(StageManager1_1);

    protected override void Lay(StageSet set)
    {
        set.Budget(430);
        set.Backdrop(Headquarters.FoundersHall, length: 1200);
        set.Zone(ZoneX, Meet);
        Jodd = set.Jodd(JoddX, Close);
    }

    protected override Task Open() => Go();

    private async Task Meet()
    {
        Pause.RabbitPause();
        LookAt(Jodd.Figure.Middle.X);
        await Say(AxeRabbitL, Sweat, 0);
        EndTalk();
        Pause.RabbitResume();
        var waking = WakeJodd(Jodd);
        Played = "woken";
        await waking;
        Played = "fighting";
    }

    private Task Close()
    {
        Closing = (Closing.Runs + 1, Closing.Runs == 0 ? Clock.Time : Closing.After, !Jodd.Node.IsDestroyed && Jodd.Node.Active);
        Jodd.HpBar.Node.Hide();
        EndStage();
        return Task.CompletedTask;
    }
}
