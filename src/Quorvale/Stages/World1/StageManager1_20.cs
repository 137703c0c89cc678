/*
 * Plays a boss fight in two clashes with one hovering machine. Lay places the road, the enemies
 * and the hidden actors and fills the fields that the scenes use, so it has to run first. Open
 * stages the first clash near the start, and CoverItsRetreat then drops bombs while the machine
 * flies ahead to the second meeting place. Dialogue 2, tied to the zone at ShowdownX, runs
 * HaveItOut: a talk, then a chain of dodges whose bool result picks either the thrown bomb or
 * OnLastDodgeFail.
 */
using Quorvale.Battle;
using Quorvale.Enemies;
using Quorvale.State;
using Quorvale.UI;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>The Poison Eliminator at bay: seven swings of its arm, a bomb that was not a cake, and Vez's return.</summary>
public sealed partial class StageManager1_20 : StageScript
{
    private const float ShowdownX = 1380;
    private const float FirstDroolX = -20;
    /// <summary>
    /// Works out at 1505; HurtItsFeelings turns the view here before the machine comes down.
    /// </summary>
    private const float LastDroolX = ShowdownX + 125;
    /// <summary>
    /// Works out at 1338. CoverItsRetreat adds Standoff to it, which sends the machine to 1533.
    /// </summary>
    private const float SaucerAtShowdownX = ShowdownX - 42;

    /// <summary>How far ahead of the saucer the machine fights.</summary>
    private const float Standoff = 195;

    /// <summary>
    /// Uses the same Standoff as the second clash, so both are fought at the same distance.
    /// </summary>
    private const float FirstClashX = BattleScene.StartX + Standoff;
    /// <summary>
    /// Serves as the height the machine is created with and as the distance it climbs in
    /// CoverItsRetreat, so that the second Descend again has a height to come down from.
    /// </summary>
    private const float LurkingHeight = 200;

    /// <summary>
    /// One set of stats serves all the bombs of StartSummon, which builds a new BaseEnemy around it
    /// for each.
    /// </summary>
    private static readonly EnemyStats BombStats =
        new(MaxHp: 150, Reach: 40, Power: 10, AttackSpeed: 1, MaxAttackEnemyCount: 1, FallAffectCount: 1, FallReach: 60,
            CoinReward: 5);

    /// <summary>Zad cries out as he did when Vez hung from the machine.</summary>
    private static readonly LineKey Gah = LineKey.Of<StageManager1_12>(17);

    private VUZEPoisonEliminator poisonEliminator = null!;
    private VUZEPoisonEliminatorPatrol patrol = null!;
    private Node bombParent = null!;
    private Sprite vezBomb = null!;
    private Sprite poisonRabbit = null!;
    private Sprite axeRabbit = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(60);
        set.Backdrop(Wasteland.Lair, length: 2150);
        set.Landmarks((Landmark.WatchPost, 330), (Landmark.Silos, 640), (Landmark.Hangar, 1020), (Landmark.TeapotHouse, 1900));
        set.Scenery((Scenery.WarningSign, 190), (Scenery.SpyCamera, 1180), (Scenery.ScrapHeap, 1300));
        set.Decals("Stages/World1/DroolSpot", 160, 510, 880, 1220, 1290);
        set.Decals("Stages/World1/Drool", LastDroolX);
        set.Prop("Stages/World1/Drool", FirstDroolX).Node.Scaled(0.65f).Ordered(Layers.Ground);

        // Everything that the wasteland has thrown at the crew, once more and in order of size.
        set.Enemies((EnemyMoonSnowman, 240), (EnemyMoonBuried, 320), (EnemyMoonBig, 420));
        set.Ambush(EnemyMoonBig, x: 590);
        set.Enemies((EnemyMoonBig, 720), (EnemyMoonSnowman, 800));
        set.Ambush(EnemyMoonCrusher, x: 960);
        set.Enemy(EnemyMoonBigDancing, x: 1110);
        // The 2 is the number that ShowDialog answers with HaveItOut; the two must stay equal or
        // the final scene would not start.
        set.Zone(2, ShowdownX);
        // Stands at 1387, 7 past the zone, so the crew enters the zone before the wall stops it.
        set.Wall(ShowdownX + 7);

        poisonEliminator = new VUZEPoisonEliminator(set.World, FirstClashX, LurkingHeight);
        bombParent = set.World.Child("Bombs");
        // Stays hidden until ThrowTheVezBomb moves it to the saucer's rider and shows it, so the
        // throw does not begin at this X.
        vezBomb = set.Prop("Enemies/RabbitBombPoison", ShowdownX, hidden: true);
        vezBomb.Node.Ordered(Layers.Saucer + 2);
        vezBomb.SetPartVisible("shadow", false);
        // Has to be created before the poison rabbit, which takes its X from this node.
        patrol = new VUZEPoisonEliminatorPatrol(set.World, ShowdownX + 45, y: 174);
        poisonRabbit = set.Rabbit(RabbitType.PoisonRabbit, patrol.Node.X, facingLeft: true, hidden: true);
        axeRabbit = set.Rabbit(RabbitType.AxeRabbit, ShowdownX, hidden: true);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 2 ? HaveItOut() : Task.CompletedTask;

    protected override async Task Open()
    {
        await Say(AxeRabbitL, Sad, 0);
        LookAt(FirstDroolX);
        await Say(DarkRabbitR, Normal, 64, 65);
        EndTalk();

        // The hold ends with this block, so the crew is released before CoverItsRetreat drops the
        // bombs.
        using (HoldTheCrew())
        {
            poisonEliminator.ShowFace(CoreFace.Angry);
            // Not awaited: the descent takes 2 s and the wait 2.5 s, which leaves half a second of
            // stillness before the view turns.
            _ = poisonEliminator.Descend(seconds: 2);
            await Wait.Seconds(2.5);
            LookAt(poisonEliminator.Core.Node);
            await Say(AxeRabbitL, BigAnger, 66);
            await Say(AxeRabbitL, Normal, 67);
            await Say(DarkRabbitR, Normal, 10);
            EndTalk();

            // The first swing allows the longest dodge time, 4, and its result is dropped, so a
            // miss does not change the path here as it does in SurviveItsRage.
            await DodgeDownEvent(dodgeTime: 4, bobs: 10);
        }

        await CoverItsRetreat();
    }

    private async Task CoverItsRetreat()
    {
        // Node.X is read at the call, before the MoveX below begins, so the bombs fall around the
        // place the machine is leaving. Run lets them drop while the retreat goes on.
        Run(StartSummon(poisonEliminator.Node.X, seconds: 1, count: 3));
        poisonEliminator.Rumble();
        _ = poisonEliminator.Node.MoveX(SaucerAtShowdownX + Standoff, 1.5f);
        // Neither move is awaited: the talk comes after 1 s, while the flight sideways lasts 1.5 s
        // and the climb 2 s.
        _ = poisonEliminator.Node.MoveYBy(LurkingHeight, seconds: 2);
        await Wait.Seconds(1);
        LookAt(FirstClashX);
        await Say(DarkRabbitR, Normal, 13);
        await Go(10);
    }

    /// <summary>
    /// Spreads the bombs evenly over the given time: 3 in 1 s makes a pause of a third of a second
    /// after each, the last included. A count of 0 skips the loop and with it the division.
    /// </summary>
    private async Task StartSummon(float around, float seconds, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var bomb = EnemyFactory.Stand(
                bombParent, new BaseEnemy(BombStats, EnemyLook.Of(EnemyMachineBomb)), around + Rng.Range(-45, 45),
                stagger: Rng.Range(-EnemyFactory.MostStagger, EnemyFactory.MostStagger));
            // Forget leaves the fall to run by itself, so the pause below counts from the launch
            // and not from the landing.
            EnemyFactory.Lift(bomb, isTimeBomb: true).Fall().Forget();
            await Wait.Seconds(seconds / count);
        }
    }

    private async Task HaveItOut()
    {
        HoldTheCrewToTheEnd();
        await HurtItsFeelings();
        if (await SurviveItsRage())
        {
            await ThrowTheVezBomb();
            await DodgeAllClear();
        }
        else
        {
            await OnLastDodgeFail();
        }
    }

    private async Task HurtItsFeelings()
    {
        LookAt(LastDroolX);
        await Say(DarkRabbitL, Normal, 70);
        await Say(AxeRabbitR, Unhappy, 71, 72);
        EndTalk();
        _ = poisonEliminator.Descend(seconds: 1);
        await Wait.Seconds(1.25);
        LookAt(poisonEliminator.Core.Node);
        await Say(AxeRabbitR, Normal, 73);
        await Say(DarkRabbitL, Sweat, 74, 75);
        await Say(AxeRabbitR, Sweat, 76);
        EndTalk();
        HoldTheCrewAgain();
    }

    /// <summary>
    /// Gives true when all six swings are dodged. The times shrink from 3 to 0.9, and &amp;&amp;
    /// stops at the first false, so no further swing starts after a miss.
    /// </summary>
    private async Task<bool> SurviveItsRage()
    {
        if (!(await DodgeDownEventContinuous(3, 10) && await DodgeUpEventContinuous(2, 10) && await DodgeDownEvent(1.5f, 8)))
        {
            return false;
        }

        await Say(AxeRabbitL, Sad, 77);
        EndTalk();
        return await DodgeDownEventContinuous(1.25f, 8) && await DodgeUpEventContinuous(1, 6)
            && await DodgeDownEventNoArmReturn(0.9f, 6);
    }

    private async Task ThrowTheVezBomb()
    {
        await Say(DarkRabbitL, Sad, 78);
        await Say(AxeRabbitL, Sad, 79);
        await Say(TearRabbitR, Normal, 80);
        // The borrowed cry stands where number 81 would be, between 80 and 82.
        await Say(AxeRabbitL, Sweat, Gah);
        EndTalk();

        vezBomb.Node.Position = Saucer.Rider.Node.Position;
        vezBomb.Node.Show();
        // The jump and the spin share the same half second, and the 1 s wait lets both finish
        // before the view turns to the bomb.
        _ = vezBomb.Node.Jump(poisonEliminator.Mouth, height: 30, seconds: 0.5f);
        _ = vezBomb.Node.RotateBy(-345, seconds: 0.5f);
        await Wait.Seconds(1);
        LookAt(vezBomb.Node);
        await Say(TearRabbitR, Tear, 82);
        await Say(DarkRabbitR, Embarrassed, 83);
        EndTalk();

        vezBomb.SetPartVisible("spark", true);
        vezBomb.Animator.SetBool("isLit", true);
        await Wait.Seconds(1.4);
        poisonEliminator.ShowFace(CoreFace.Surprised);
        // Awaited, so that the blast comes when the shaking is over. The fade after it is not, but
        // its 0.25 s fit well inside the closing 1.6 s.
        await vezBomb.Node.Shake(seconds: 2, strength: 3, fadeOut: false);
        Explode(vezBomb.Node.Position);
        _ = vezBomb.Node.Fade(0, 0.25f);
        await Wait.Seconds(1.6);
    }
}
