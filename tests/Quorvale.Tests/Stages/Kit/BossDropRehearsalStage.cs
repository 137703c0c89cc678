using Quorvale.Bosses;
using Quorvale.Stages;
using Quorvale.Tests.Bosses;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;

namespace Quorvale.Tests.Stages.Kit;

/// <summary>
/// A rehearsal of the boss drop: a boss waits above the road, falls on the clones at the zone, and wakes after a word.
/// The information desk waits sunk in the floor instead, and rises there. Its closing script hides its bar and clears the
/// stage. It says the lines of the first stage.
/// </summary>
internal sealed class BossDropRehearsalStage<T> : StageScript
    where T : Boss, new()
{
    public const float ZoneX = 200;
    public const float BossX = ZoneX + 160;

    /// <summary>The script that last ran to its end.</summary>
    public string Played { get; private set; } = "";

    public T Boss { get; private set; } = null!;

    /// <summary>As many summons as its boss's own stage allows.</summary>
    public int Budget { get; init; } = 300;

    /// <summary>How often the closing script began, and whether the bar still showed as it did.</summary>
    public (int Runs, bool BarShown) Closing { get; private set; }

    public StandInClaw? Claw { get; private set; }

    protected override Type Table => typeof(StageManager1_1);

    protected override void Lay(StageSet set)
    {
        set.Budget(Budget);
        set.Backdrop(Wasteland.Quarry, length: 1200);
        set.Zone(ZoneX, DropTheBoss);
        Boss = typeof(T) == typeof(VUZEInformationDesk) ? set.Boss<T>(BossX, Close) : set.BossAloft<T>(BossX, Close);
        if (Boss is VUZESoulExtractor extractor)
        {
            var claw = set.World.Child("Claw", BossX - 96, StageSet.RoadY, active: false);
            Claw = claw.Add(new StandInClaw());
            extractor.Arm(claw);
        }
    }

    protected override Task Open() => Go();

    private async Task DropTheBoss()
    {
        Pause.RabbitPause();
        await (Boss is VUZEInformationDesk desk ? RaiseTheDesk(desk) : BossDrop(Boss));
        Played = "dropped";
        await Say(AxeRabbitL, Sweat, 0);
        EndTalk();
        Pause.RabbitResume();
        WakeBoss(Boss);
        Played = "woken";
    }

    private Task Close()
    {
        Closing = (Closing.Runs + 1, Boss.HpBar.Node.Active);
        Boss.HpBar.Node.Hide();
        EndStage();
        return Task.CompletedTask;
    }
}
