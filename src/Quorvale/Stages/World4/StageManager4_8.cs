using Quorvale.Dialogue;
using Quorvale.Enemies;
using Quorvale.State;
using Quorvale.UI;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// A shredder with VUZE's mark opens before the crew, VUZE's soldiers close in behind them and the sorting claws come
/// for them, until Dudu throws a Cheese into the shredder and the claws dive after it. Past two bolts, the shredder
/// opens once more, and the soldiers who followed are gone.
/// </summary>
public sealed class StageManager4_8 : StageScript
{
    private const float GrinderX = 1560;

    /// <summary>The grinder stands at the back of the road, its hopper high above the clones.</summary>
    private const float GrinderY = StageSet.RoadY + 18;

    /// <summary>Where a Cheese thrown into the open hopper comes down, over the blades.</summary>
    private static readonly Vector2 HopperMouth = new(GrinderX, GrinderY + 74);

    private const float ShredderZoneX = GrinderX - 110;
    private const float BoltZoneX = GrinderX + 60;
    private const float BigBoltZoneX = GrinderX + 150;
    private const float GoneZoneX = GrinderX + 230;
    private const float EndX = GoneZoneX + 40;

    /// <summary>How far the claw comes down from above the view to hang over the hopper, and then sinks into it.</summary>
    /// <summary>Where the soldiers' group stands; the view turns to 64 beyond it, the group's middle.</summary>
    private const float SoldiersX = ShredderZoneX - 254;
    private const float GroupViewLead = 64;

    /// <summary>How far the view turns back to the shredder once the soldiers are gone.</summary>
    private const float LookBack = 200;

    private const float ClawDive = 250;
    private const float ClawSink = 200;

    private static readonly LineKey Whoa = LineKey.Of<StageManager1_20>(2);

    private Sprite grinder = null!;
    private Sprite[] soldiers = [];
    private VUZESecurityBeam beam = null!;
    private Sprite cheese = null!;
    private Sprite claw = null!;
    private Sprite bolt = null!;
    private Sprite bigBolt = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(90);
        set.Backdrop(CheeseWorks.Floors, length: EndX + 430);
        set.Landmarks((Landmark.CheeseVat, 160), (Landmark.ConveyorGantry, 620), (Landmark.CheesePress, 1080),
            (Landmark.ConveyorGantry, GrinderX + 260));
        set.Scenery((Scenery.Pallet, 40), (Scenery.HazardSign, 470), (Scenery.Gauge, 900), (Scenery.Spill, 1300));

        set.Enemies((EnemyMachineSmall, 300), (EnemyMachineTriple, 350), (EnemyMachineMedium, 420));
        set.Enemies((EnemyMachineSnowman, 680), (EnemyMachinePunch, 740));
        set.Enemies((EnemyMachineTwintail, 1040), (EnemyMachineLong, 1100));

        set.Zone(0, x: ShredderZoneX);
        claw = set.Prop("Stages/World4/8/Claw", GrinderX, HopperMouth.Y + 12 + ClawDive);
        claw.Node.Ordered(Layers.Actors - 1);
        grinder = set.Prop("Stages/World4/8/Grinder", GrinderX, GrinderY);
        cheese = set.Prop("Stages/World4/8/ThrownCheese", 0, hidden: true);
        cheese.Node.Ordered(Layers.Actors + 1);
        beam = set.SecurityBeam(ShredderZoneX + 40);

        // VUZE's soldiers come up behind the crew while the shredder holds them.
        soldiers =
        [
            Soldier("WatcherSoldierSuperior", ShredderZoneX - 240, 6), Soldier("WatcherSoldier", ShredderZoneX - 210, -6),
            Soldier("WatcherSoldierBaton", ShredderZoneX - 185, 9), Soldier("WatcherSoldier", ShredderZoneX - 165, -2),
            Soldier("WatcherSoldierBaton", ShredderZoneX - 140, 4),
        ];

        set.Zone(1, x: BoltZoneX);
        bolt = set.Bolt();
        set.Zone(2, x: BigBoltZoneX);
        bigBolt = set.Bolt(big: true);
        set.Enemies((EnemyMachinePunch, BigBoltZoneX + 40));
        set.Zone(3, x: GoneZoneX);
        set.Wall(EndX);

        Sprite Soldier(string drawing, float x, float lane)
        {
            var soldier = set.Prop("Enemies/" + drawing, x, StageSet.RoadY + lane, hidden: true);
            soldier.FlipX = true;
            return soldier;
        }
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => EscapeTheShredder(),
        1 => DodgeTheBolt(bolt, 1.6f, bobs: 4),
        2 => DodgeTheBolt(bigBolt, 1.2f, bobs: 4),
        3 => LookBackAtTheShredder(),
        _ => Task.CompletedTask,
    };

    protected override Task Open() => Go();

    private async Task EscapeTheShredder()
    {
        LookAt(grinder.Node);
        await Say(AxeRabbitL, Normal, 0);
        await Say(BigRabbitR, Normal, 1, 2);
        await Say(AxeRabbitL, Sad, 3, 4);
        await Say(AxeRabbitL, Upset, 5);
        EndTalk();
        using (HoldTheCrew())
        {
            await StartTheShredder(shake: 2);
            grinder.Animator.SetTrigger("Open");
            await Wait.Seconds(1);
            await Say(GhostRabbitL, Sweat, 6);
            EndTalk();
            await CornerTheCrew();
            await ThrowTheCheese();
            await Say(AxeRabbitL, Sweat, Stock.WhatWasThat, 23);
            await Say(BigRabbitR, Normal, 24, 25);
            await Say(AxeRabbitL, Normal, 26);
            EndTalk();
        }
    }

    /// <summary>
    /// The soldiers behind, then the claws' beam: the view turns to the soldiers and stays on them while the crew take them
    /// in, and comes back.
    /// </summary>
    private async Task CornerTheCrew()
    {
        Array.ForEach(soldiers, soldier => soldier.Node.Show());
        using (FreeView())
        {
            var before = ViewX;
            _ = PanTo(SoldiersX + GroupViewLead, seconds: 1);
            await Wait.Seconds(2);
            await Say(GhostRabbitL, BigAnger, 7, 8);
            await Say(AxeRabbitR, Upset, 9, 10);
            await Say(AlienRabbitL, Sweat, 11, 12);
            await Say(MushRabbitL, SmallCry, 13, 14);
            await Say(AxeRabbitR, Sweat, 15);
            await Say(BigRabbitL, Normal, 16);
            EndTalk();
            _ = PanTo(before, seconds: 0.5f);
            await Wait.Seconds(0.5);
        }

        beam.Show();
        await Wait.Seconds(1);
        await Say(AxeRabbitL, SmallCry, 17, 18);
        await Say(BigRabbitR, Sad, 19);
        await Say(BigRabbitR, Normal, 20);
        EndTalk();
        await Wait.Seconds(1);
    }

    /// <summary>Dudu's Cheese lands in the hopper, and the beam and then the claw go after it, into the blades.</summary>
    private async Task ThrowTheCheese()
    {
        cheese.Node.Position = SaucerPosition with { Y = StageSet.RoadY + 10 };
        cheese.Node.Show();
        _ = cheese.Node.Jump(HopperMouth, height: 100, seconds: 0.5f);
        await Wait.Seconds(1);
        cheese.Node.Hide();
        await Wait.Seconds(0.5);
        _ = beam.Node.MoveX(GrinderX, 0.5f);
        await Wait.Seconds(1);
        await Say(AxeRabbitL, Sweat, Whoa);
        EndTalk();
        beam.Hide();
        _ = claw.Node.MoveYBy(-ClawDive, 0.5f).Eased(Ease.InQuart);
        await Wait.Seconds(1);
        Sfx.Play(GeneratedSoundKeyList.ShakeLonger);
        _ = grinder.Node.Shake(3, new Vector2(2, 2), vibrato: 50, randomness: 90, fadeOut: false);
        await Wait.Seconds(3.5);
        grinder.Animator.SetTrigger("Close");
        await Wait.Seconds(0.5);
        _ = claw.Node.MoveYBy(-ClawSink, 0.5f).Eased(Ease.InQuart);
        await Wait.Seconds(0.5);

        // Swallowed whole: its cable does not hang out under the shredder.
        claw.Node.Hide();
        await Wait.Seconds(1);
    }

    private async Task StartTheShredder(float shake)
    {
        Sfx.Play(GeneratedSoundKeyList.ShakeLonger);
        ShakeTheView(shake);
        await Wait.Seconds(1);
    }

    private async Task LookBackAtTheShredder()
    {
        using (HoldTheCrew())
        {
            await StartTheShredder(shake: 3);
            grinder.Animator.SetTrigger("Open");
            await Wait.Seconds(2);
            await Say(AxeRabbitL, Normal, Whoa);
            EndTalk();

            // The soldiers who followed the crew went the way of the Cheese. The view turns back to the shredder, and
            // stays there to the end.
            Array.ForEach(soldiers, soldier => soldier.Node.Hide());
            LeaveTheViewBehind();
            _ = PanTo(ViewX - LookBack, seconds: 1);
            await Wait.Seconds(3);
            await Say(AxeRabbitL, Sweat, 28, 29);
            await Say(GhostRabbitR, Sweat, 30);
            await Say(AlienRabbitL, Shy, 31);
            await Say(PoisonRabbitR, Shy, 32);
            await Say(GhostRabbitL, Sweat, 33);
            await Say(AxeRabbitR, Sweat, 34);
            EndTalk();
        }

        EndStage();
    }
}
