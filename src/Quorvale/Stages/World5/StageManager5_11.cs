using Quorvale.Dialogue;
using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// Deep in the bomb lab a small figure trembles in the saucer's light: Davur, whom Zavo brought back as an illusion that
/// lasts, and told to wait for PB. The saucer sets down, PB runs to him, and the two climb aboard together.
/// </summary>
public sealed class StageManager5_11 : StageScript
{
    private const float ZoneX = 1280;

    /// <summary>Where Davur waits, at the far side of the view as the zone fires.</summary>
    private const float DavurX = ZoneX + 215;

    /// <summary>How far short of the saucer Davur stops, trembling, as it comes forward.</summary>
    private const float DavurStopsAhead = 100;

    private const float DavurHop = 30;

    private static readonly Prompt RecruitButton5_11 = new(DavurR, "RecruitButton5_11.Title", "RecruitButton5_11.Yes");

    private Sprite davur = null!;
    private Sprite pb = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(60);
        set.Backdrop(Headquarters.BombLabCracked, length: DavurX + 400);
        set.Landmarks((Landmark.BombRack, 240), (Landmark.LabBench, 760), (Landmark.BombRack, 1180), (Landmark.LabBench, DavurX + 90));
        set.Scenery((Scenery.FallenPanel, 90), (Scenery.Terminal, 480), (Scenery.FallenPanel, 900), (Scenery.WaterCooler, 1060),
            (Scenery.FallenPanel, DavurX + 170));

        set.Enemies((EnemyMachineSmall, 220), (EnemyMachineMedium, 290));
        set.Enemies((EnemyMachineLong, 520), (EnemyMachineBombDouble, 580));
        set.Enemies((EnemyMachineSnowman, 820), (EnemyMachineTwintail, 880));
        set.Enemies((EnemyMachineLong, 1080), (EnemyMachineDoublePunch, 1140));

        set.Zone(0, x: ZoneX);
        set.Wall(ZoneX + 40);

        // PB first, so that Davur, hugging him, stands in front of him.
        pb = set.Rabbit(RabbitType.AlienRabbit, ZoneX, hidden: true);
        davur = set.Rabbit(RabbitType.Davur, DavurX, facingLeft: true);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? FindDavur() : Task.CompletedTask;

    private async Task FindDavur()
    {
        var deck = HoldTheCrew();

        // Davur comes forward trembling, to stop short of the saucer where it hangs now.
        _ = davur.Node.Shake(3, 1, vibrato: 50, fadeOut: false);
        _ = davur.Node.MoveX(SaucerX + DavurStopsAhead, seconds: 3).Eased(Ease.Linear);
        await Wait.Seconds(3);
        _ = davur.Node.Shake(1, 1, vibrato: 50, fadeOut: false);
        await Wait.Seconds(1);

        LookAt(davur.Node);
        await Say(DavurR, SmallAnger, 0);
        await Say(AxeRabbitL, Normal, 1);
        await Say(AlienRabbitL, Normal, 2);
        await Say(AlienRabbitL, BigCry, 3);
        EndTalk();

        _ = Land(seconds: 0.5f);
        await Wait.Seconds(0.75);
        _ = StepOut(pb, davur.Node.X - 20 - SaucerX, seconds: 0.5f, passenger: true);
        await Wait.Seconds(1);
        _ = davur.Node.Jump(new Vector2(pb.Node.X + 5, pb.Node.Y - 2), DavurHop, seconds: 0.5f);
        await Wait.Seconds(2);

        LookAt(pb.Node, davur.Node);
        await Say(AlienRabbitL, BigCry, 4, 5);
        await Say(DavurR, SmallCry, 6, 7, 8);
        await Say(AlienRabbitL, SmallCry, 9);
        EndTalk();
        deck.Dispose();

        // One button, while time stands still: there is no turning Davur away.
        await Ask(RecruitButton5_11, stopsTime: true);
        await ComeAboard();
    }

    private async Task ComeAboard()
    {
        var deck = HoldTheCrew();
        LookAt(pb.Node, davur.Node);
        await Say(AxeRabbitL, Shy, 10, 11);
        await Say(DavurR, Shy, 12);
        await Say(AlienRabbitL, Sweat, 13);
        await Say(DavurR, Shy, 14, 15, 16, 17, 18);
        await Say(AlienRabbitL, Sad, Stock.Silence, 20);
        await Say(AxeRabbitL, Normal, 21);
        await Say(DavurR, Normal, 22);
        await Say(AxeRabbitL, Shy, 23);
        await Say(AlienRabbitL, Sad, Stock.Silence);
        EndTalk();

        // Both turn to the saucer and climb in.
        await Wait.Seconds(0.5);
        pb.FlipX = true;
        davur.FlipX = true;
        await Wait.Seconds(0.5);
        _ = pb.Walk(SaucerX - pb.Node.X, seconds: 1.5f);
        _ = davur.Walk(SaucerX - davur.Node.X, seconds: 1.5f);
        await Wait.Seconds(1.5);
        pb.Node.Hide();
        davur.Node.Hide();
        await Wait.Seconds(0.5);
        await TakeOff(seconds: 1.5f);

        deck.Dispose();
        EndStageRecording(() => Save.isDavurGone = false);
    }
}
