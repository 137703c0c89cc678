/*
 * Lays out the first village street and plays its two scenes, the welcome at the sign and the
 * meeting at the tombstone. Open runs the first scene and hands over to play with Go. The zone at
 * GraveZoneX leads to ShowDialog with number 0, which holds the crew, brings the stranger in,
 * starts the flight and ends the stage. The sprites that Lay stores are used by both scenes, so
 * Lay has to run before them.
 */
using Quorvale.Battle;
using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>The crew are welcomed to Jamster Village by a sign, and chased out of it by a rabbit with a bazooka.</summary>
public sealed class StageManager2_1 : StageScript
{
    /// <summary>
    /// The stranger and refuge positions hang on this one, so moving it shifts the whole ending. At
    /// 1080 the stranger starts at 1365, stops at 1195, and the refuge lies back at 280.
    /// </summary>
    private const float GraveZoneX = 1080;
    private const float StrangerStartX = GraveZoneX + 285;
    private const float StrangerStopX = GraveZoneX + 115;
    private const float RefugeX = GraveZoneX - 800;
    private const float Scatter = 32;

    private Sprite welcomeSign = null!;
    private Sprite tombstone = null!;
    private Sprite alienRabbit = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(60);
        set.Backdrop(Village.Outskirts, length: 1560);
        set.Landmarks((Landmark.WheelMill, 135), (Landmark.AcornHouse, 420), (Landmark.TeapotHouse, 760), (Landmark.RuinedHouse, 1260));
        set.Scenery((Scenery.Sunflower, -48), (Scenery.Sunflower, 46), (Scenery.SeedCart, 330), (Scenery.Rubble, 980));
        welcomeSign = set.Prop("Stages/World2/WelcomeSign", x: -2, StageSet.VergeY);

        // The village's slimes come one at a time, each a size up, so that a crew fresh from the wasteland can take their measure.
        set.Enemies((EnemyPoisonTiny, 190), (EnemyPoisonSmall, 380), (EnemyPoisonLong, 570));
        set.Enemy(EnemyPoisonMedium, x: 730);
        set.Enemy(EnemyPoisonBig, x: 900);
        set.Zone(0, GraveZoneX);
        tombstone = set.Prop("Stages/World2/Tombstone", GraveZoneX + 75, StageSet.VergeY);
        alienRabbit = set.Rabbit(RabbitType.AlienRabbit, StrangerStartX, facingLeft: true, hidden: true);
    }

    /// <summary>
    /// Zone 0 is the only one laid here, and any other number completes at once.
    /// </summary>
    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? FindTheTombstone() : Task.CompletedTask;

    protected override async Task Open()
    {
        await Say(DarkRabbitR, Normal, 0);
        await Say(PoisonRabbitR, Normal, 1, 2);
        LookAt(welcomeSign.Node);
        await Say(AxeRabbitL, Normal, 3);
        await Say(DarkRabbitR, Shy, 4);
        await Say(AxeRabbitL, Normal, 5, 6);
        await Say(PoisonRabbitR, SmallCry, 7);
        await Go();
    }

    private async Task FindTheTombstone()
    {
        HoldTheCrewToTheEnd();
        LookAt(tombstone.Node);
        await Say(AxeRabbitL, Normal, 8);
        await Say(DarkRabbitR, Normal, 9, 10);
        await Say(AxeRabbitL, Normal, 11);
        await Say(AxeRabbitL, Sad, 12);
        EndTalk();
        await MeetTheStranger();
        // Flee only starts its movements and returns, so the second of waiting shows the crew on
        // the run before the stage ends.
        Flee();
        await Wait.Seconds(1);
        EndStage();
    }

    private async Task MeetTheStranger()
    {
        alienRabbit.Node.Show();
        // Walk takes a signed distance, here 1195 - 1365 = -170, and so goes left. It is not
        // awaited. The 3 seconds below cover its 2 and leave a second's pause before the view
        // turns to the stranger.
        Run(alienRabbit.Walk(StrangerStopX - StrangerStartX, seconds: 2));
        await Wait.Seconds(3);
        LookAt(alienRabbit.Node);
        await Say(AxeRabbitL, Normal, 13, 14);
        await Say(AlienRabbitR, Normal, 15);
        await Say(AlienRabbitR, BigAnger, 16);
        await Say(AxeRabbitL, Normal, 17);
        await Say(PoisonRabbitR, SmallCry, 18);
        await Say(DarkRabbitL, Sweat, 19);
        EndTalk();
    }

    private void Flee()
    {
        alienRabbit.Show("face", "angry");
        alienRabbit.Node.Shake(seconds: 10, strength: 5, vibrato: 50, fadeOut: false);
        // The stranger takes 19 seconds to reach the refuge and the crew 17.
        Dash(alienRabbit.Node, alienRabbit, seconds: 19);
        foreach (var clone in Tagged(Tags.Rabbit))
        {
            var rabbit = clone.Get<BaseRabbit>()!;
            // The rabbit's own component is switched off before its node is moved from here, so
            // that the dash alone drives it.
            rabbit.Enabled = false;
            rabbit.Figure.Sprite.Show("face", "surprised");
            // Every clone dashes to the same x. This offset goes on the figure's root and not on
            // the clone's node, so it adds to the dash and spreads the crowd by up to 32 either
            // way.
            rabbit.Figure.Root.MoveLocalX(Rng.Cosmetic(-Scatter, Scatter), seconds: 1.5f);
            Dash(clone, rabbit.Figure.Sprite, seconds: 17);
        }

        Saucer.Hull.FlipX = Saucer.Rider.FlipX = true;
        // The saucer gets the same 17 seconds and the same goal as the crew, so they arrive
        // together.
        FlySaucer(RefugeX, seconds: 17);
        KeepTheViewAhead(UsualViewAhead / 2);
    }

    /// <summary>
    /// Unlike Walk, this takes its goal as a position, RefugeX, so runners from different places
    /// end at the same x.
    /// </summary>
    private static void Dash(Node runner, Sprite figure, float seconds)
    {
        figure.FlipX = true;
        figure.Animator.SetBool("isWalking", true);
        runner.MoveX(RefugeX, seconds);
    }
}
