using Quorvale.Bosses;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;
using static Quorvale.Enemies.PuddleKind;

namespace Quorvale.Stages;

/// <summary>The crew follow the slime to its source and wreck the goo machine, only to find that there is another.</summary>
public sealed class StageManager2_16 : StageScript
{
    private const float MachineX = 1080;

    private VUZEGooMachine gooMachine = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(250);
        set.Backdrop(Village.GooWorks, length: 1650);
        set.Landmarks((Landmark.RuinedHouse, 60), (Landmark.GooOutfall, 400), (Landmark.Silos, 720), (Landmark.GooOutfall, 1210));
        set.Scenery((Scenery.Laundry, 20), (Scenery.Well, 300), (Scenery.WarningSign, 870), (Scenery.GooBarrel, 1170));

        // The machine's brood, oldest first: the nearer to the tub, the smaller and the more of them.
        set.Enemies((EnemyPoisonBig, 130), (EnemyPoisonCrusher, 280), (EnemyPoisonMedium, 410), (EnemyPoisonLong, 500));
        set.Enemies((EnemyPoisonSmall, 590), (EnemyPoisonSmall, 640), (EnemyPoisonTiny, 700), (EnemyPoisonTiny, 735));
        set.Puddles((Goo, 200), (Goo, 820));
        set.Zone(0, x: MachineX - 145);

        // Two more drop out of the ladle, and hold the clones where the machine can spit at them.
        set.Ambush(EnemyPoisonMedium, MachineX - 112, lead: 28);
        set.Ambush(EnemyPoisonCrusher, MachineX - 72, lead: 55);
        gooMachine = set.Boss<VUZEGooMachine>(MachineX, BossDeadDialog);
    }

    public override async Task ShowDialog(int dialogNumber)
    {
        LookAt(gooMachine.Figure.Middle);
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
        Pause.RabbitPause();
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
        Pause.RabbitResume();
        EndStage();
    }
}
