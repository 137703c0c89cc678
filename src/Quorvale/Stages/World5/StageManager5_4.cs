using Quorvale.Battle;
using Quorvale.Dialogue;
using Quorvale.State;
using Quorvale.UI;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// The soul lab, where VUZE weighs and times the souls it takes. One soul Zad feels he has seen before drifts towards
/// the saucer and sinks into Slimey, who stands up with his soul back and his voice with it: he gave it away to a
/// fortune-teller who wore VUZE's badge, and now he comes along to pay VUZE back.
/// </summary>
public sealed class StageManager5_4 : StageScript
{
    private const float SoulZoneX = 1150;

    /// <summary>The soul floats high beyond the zone, tilted, where the talk can look up at it.</summary>
    private const float SoulX = SoulZoneX + 150;

    private const float SoulY = StageSet.RoadY + 78;
    private const float SoulTilt = 24;

    /// <summary>Slimey rides on the saucer's rim, near enough its middle that his soul, flying there, sinks into him.</summary>
    private const float SlimeyAhead = 7;

    private const float SlimeyScale = 0.8f;

    /// <summary>The saucer calls the clones on, and thinks better of it halfway.</summary>
    private const string BannerLets = "StageManager5_4.commanderRabbitText.0";
    private const string BannerWait = "StageManager5_4.commanderRabbitText.1";

    private static readonly LineKey HuhStartled = LineKey.Of<StageManager1_3>(9);

    private Sprite soul = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(55);
        set.Backdrop(Headquarters.SoulLab, length: SoulX + 400);
        set.Landmarks((Landmark.SoulCylinder, 180), (Landmark.LabBench, 560), (Landmark.SoulCylinder, 900),
            (Landmark.SoulCylinder, SoulX + 60));
        set.Scenery((Scenery.SoulJar, 90), (Scenery.Gauge, 430), (Scenery.Terminal, 760), (Scenery.SoulJar, 1060));

        set.Enemies((EnemyMachineSmall, 240), (EnemyMachineMedium, 300));
        set.Enemies((EnemyMachineTriple, 580), (EnemyMachineSnowman, 640));
        set.Enemies((EnemyMachineLong, 900), (EnemyMachineMedium, 960));

        set.Zone(0, x: SoulZoneX);
        soul = set.Prop("Stages/World5/4/GooSoul", SoulX, SoulY);
        soul.Node.Rotation = SoulTilt;
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? MeetTheSoul() : Task.CompletedTask;

    protected override async Task Open()
    {
        using (HoldTheCrew())
        {
            await Banner(BannerLets, 1.5, BannerWait, 1);
            await Wait.Seconds(2);
            await Say(AlienRabbitL, Normal, 0);
            await Say(PoisonRabbitL, SmallAnger, 1);
            await Say(DarkRabbitR, Shy, 2, 3);
            await Say(PoisonRabbitL, Sweat, 4);
            await Say(AxeRabbitR, Normal, 5);
            await Say(GhostRabbitL, Normal, 6);
            await Say(AxeRabbitR, Normal, 7, 8);
            await Say(GhostRabbitL, Shy, 9);
            await Say(AxeRabbitR, Normal, 10);
            EndTalk();
        }
    }

    /// <summary>
    /// The soul flies to where the saucer hung when Zad first saw it, while the clones walk on under a locked deck. The
    /// clear is saved before Slimey's new self.
    /// </summary>
    private async Task MeetTheSoul()
    {
        using (HoldTheCrew())
        {
            // Slimey rides on the rim, where his soul comes to find him.
            var slimey = OnTheRim(RabbitType.GooRabbit.Drawing(), 0, 0);
            slimey.SetPartVisible("shadow", false);
            HoldUpOnTheRim(slimey, SlimeyScale, x: SlimeyAhead);
            await Say(AxeRabbitL, Normal, Stock.Huh, 12);
            await Say(AlienRabbitL, Sweat, Stock.Bewildered);
            EndTalk();

            var saucer = SaucerPosition;
            _ = soul.Node.MoveX((soul.Node.X + saucer.X) / 2, 3).Eased(Ease.InOutSine);
            _ = soul.Node.RotateTo(0, 1);
            await Wait.Seconds(3.5);
            await Say(AlienRabbitL, Sweat, 14, 15);
            await Say(AxeRabbitR, Sad, 16);
            EndTalk();

            await Wait.Seconds(1);
            soul.Animator.Enabled = false;
            _ = soul.Node.Move(saucer, 0.5f).Eased(Ease.InCubic);
            await Wait.Seconds(0.6);
            soul.Node.Hide();

            // It sinks into him, and he stands up a new goo rabbit with his soul back.
            slimey.Path = RabbitType.NewGooRabbit.Drawing();
            slimey.SetPartVisible("shadow", false);
            _ = Effects.Sparkle(World, slimey.Node.Position, scale: 1.2f);
            await Wait.Seconds(0.5);

            await Say(PoisonRabbitR, BigAnger, 17);
            await Say(AxeRabbitL, SmallAnger, 18, 19);
            await Say(GooRabbitR, Normal, Stock.Silence);
            await Say(AxeRabbitL, Upset, 21);
            await Say(NewGooRabbitR, BigAnger, 22);
            await Say(AxeRabbitL, Sweat, HuhStartled);
            await Say(NewGooRabbitR, Shy, 24);
            await Say(AxeRabbitL, Normal, 25, 26);
            await Say(NewGooRabbitR, Shy, 27, 28);
            await Say(NewGooRabbitR, SmallAnger, 29, 30);
            await Say(AxeRabbitL, Shy, 31);
            await Say(GhostRabbitL, Sad, 32, 33);
            await Say(NewGooRabbitR, Sad, 34, 35, 36);
            await Say(AlienRabbitL, Unhappy, 37);
            await Say(NewGooRabbitR, SmallCry, 38);
            await Say(AlienRabbitL, Normal, 39, 40);
            await Say(NewGooRabbitR, SmallCry, 41);
            await Say(AxeRabbitL, Shy, 42);
            EndTalk();
        }

        EndStage();
        EnlistUnannounced(RabbitType.NewGooRabbit);
    }
}
