using Quorvale.Bosses;
using Quorvale.Dialogue;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;
using static Quorvale.Enemies.PuddleKind;

namespace Quorvale.Stages;

/// <summary>The crew follow the slime to its source and wreck the goo machine, only to find that there is another.</summary>
public sealed class StageManager2_16 : StageScript
{
    private const float MachineX = 1560;

    private VUZEGooMachine gooMachine = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(250);
        set.Backdrop(Village.GooWorks, length: 2130);
        set.Landmarks((Landmark.RuinedHouse, 60), (Landmark.WheelMill, 470), (Landmark.GooOutfall, 880));
        set.Landmarks((Landmark.Silos, 1200), (Landmark.GooOutfall, 1690));
        set.Scenery((Scenery.Laundry, 20), (Scenery.Well, 780), (Scenery.WarningSign, 1350), (Scenery.GooBarrel, 1650));

        // The machine's brood, oldest first: the nearer to the tub, the smaller and the more of them.
        set.Enemies((EnemyPoisonBigPoisoned, 130), (EnemyPoisonCrusherPoisoned, 310), (EnemyPoisonCrusher, 470));
        set.Enemies((EnemyPoisonMediumPoisoned, 640), (EnemyPoisonMedium, 710), (EnemyPoisonMedium, 780));
        set.Enemies((EnemyPoisonSmallPoisoned, 940), (EnemyPoisonSmall, 990), (EnemyPoisonSmall, 1040));
        set.Enemies((EnemyPoisonTiny, 1110), (EnemyPoisonTiny, 1145), (EnemyPoisonTiny, 1180), (EnemyPoisonTiny, 1215));
        set.Puddles((Goo, 220), (Goo, 555), (Goo, 860), (Goo, 1300));
        set.Zone(0, x: MachineX - 145);

        // Three more drop out of the ladle, one after another, and hold the clones where the machine can spit at them.
        set.Ambush(EnemyPoisonMedium, MachineX - 112, lead: 28);
        set.Ambush(EnemyPoisonCrusher, MachineX - 90, lead: 40);
        set.Ambush(EnemyPoisonCrusher, MachineX - 72, lead: 42);
        gooMachine = set.Boss<VUZEGooMachine>(MachineX, BossDeadDialog);
    }

    public override async Task ShowDialog(int dialogNumber)
    {
        LookAt(gooMachine.Figure.Middle.X);
        await Say(AxeRabbitL, Normal, 0);
        await Say(AlienRabbitR, SmallAnger, 1, 2);
        await Say(AlienRabbitR, BigAnger, 3, 4);
        await Say(AxeRabbitL, Sweat, 5);
        await Say(DarkRabbitL, Normal, 6, 7);
        await Say(AxeRabbitL, Normal, 8);
        EndTalk();
        gooMachine.AttackRabbits().Forget();
        await BossIntro(gooMachine, Banners.WatchOutAndGo);
    }

    private async Task BossDeadDialog()
    {
        using (HoldTheCrew())
        {
            LookAt(MachineX);
            await Say(AlienRabbitL, SmallAnger, 9, 10);
            await Say(AxeRabbitR, Normal, 11, 12);
            await Say(DarkRabbitL, Normal, 13, 14, 15);
            await Say(AlienRabbitR, Sad, Stock.What);
            await Say(DarkRabbitL, Normal, 17);
            await Say(AlienRabbitR, Sad, 18, 19);
            await Say(AxeRabbitL, Normal, 20);
            await Say(AlienRabbitR, Sad, 21);
            EndTalk();
            gooMachine.HpBar.Node.Hide();
        }

        EndStage();
    }
}
