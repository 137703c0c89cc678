/*
 * Lays out a stage where rain falls inside a fog hollow, and adds a farewell scene if the save
 * says that Jamkee was let go. In that case Lay also places zone 0, a pennant and his ghost ahead
 * of the hollow, and the zone leads to MeetTheGhost. The scene only talks and lets the ghost fade,
 * since the end of the stage is left to the hollow.
 */
using Quorvale.Dialogue;
using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;
using static Quorvale.Enemies.PuddleKind;

namespace Quorvale.Stages;

/// <summary>Fog and rain at once. If Jamkee was let go, his ghost waits at the edge of the hollow to make his report.</summary>
public sealed class StageManager2_14 : StageScript
{
    private const float JamkeeX = 720;
    private const float HollowX = 880;
    private const float RainX = 1050;
    private const float FarSideX = 1370;

    /// <summary>
    /// Stays null unless Save.allowJamkee is set, so only the scene behind zone 0 may use it.
    /// </summary>
    private JamsterGhost jamkee = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(85);
        set.Backdrop(Village.Marsh, length: 1850);
        set.Landmarks((Landmark.RuinedHouse, 220), (Landmark.GreatDeadTree, 800), (Landmark.GooOutfall, 1450));
        set.Scenery((Scenery.PicketFence, 250), (Scenery.Lantern, 640), (Scenery.Reeds, 1000), (Scenery.WarningSign, 1300));
        set.Hollow(HollowX, FarSideX, seconds: 25, endsStage: true);

        // What a small scout had to get past, a long silence, and the hollow that he did not get through.
        set.Enemies((EnemyPoisonLongPoisoned, 70), (EnemyPoisonCrusher, 180));
        set.Puddles((PoisonGooStrong, 300));
        set.Enemy(EnemyPoisonBigPoisoned, x: 460);
        set.Enemies((EnemyPoisonTinyPoisoned, 980), (EnemyPoisonSmallPoisoned, 1140), (EnemyPoisonTiny, 1290));
        set.Puddles((Goo, 1210));
        // At 1050 the rain starts within the hollow, which runs from 880 to 1370, so the crew
        // meets both at once.
        set.Rain(RainX);

        // LetHimGo in StageManager2_11 sets this flag. The zone and the ghost have to stay under
        // the same condition, because the zone leads to MeetTheGhost, which uses the ghost.
        // Without the flag the crew passes here with no scene.
        if (Save.allowJamkee)
        {
            // The zone at 640 comes 240 before the hollow, so the farewell is not played in the
            // fog.
            set.Zone(0, x: JamkeeX - 80);
            set.Prop("Stages/World2/FallenPennant", JamkeeX, StageSet.VergeY);
            jamkee = new JamsterGhost(set.World, "Jamkee", JamkeeX, y: 10);
        }
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? MeetTheGhost() : Task.CompletedTask;

    private async Task MeetTheGhost()
    {
        LookAt(JamkeeX);
        await Say(AlienRabbitL, SmallAnger, 0);
        await Say(JamkeeDeadR, Normal, Stock.Silence);
        await Say(AlienRabbitL, SmallCry, 2, 3);
        await Say(JamkeeDeadR, Normal, 4, 5);
        await Say(AlienRabbitL, SmallCry, 6, 7, 8);
        await Say(AxeRabbitL, Sad, 9);
        await Say(JamkeeDeadR, Normal, 10, 11, 12);
        await Say(AlienRabbitL, SmallCry, 13);
        await Say(JamkeeDeadR, Normal, 14);
        await Say(AlienRabbitL, SmallCry, Stock.Sob);
        await Say(DarkRabbitR, Sad, 16);
        await Say(AlienRabbitL, Sad, 17, 18);
        await Say(AxeRabbitL, Sad, 19);
        EndTalk();
        Sfx.Play(GeneratedSoundKeyList.Sfx_2_18JamstersDissapear);
        // PassOn is awaited, so the scene lasts until he has faded. At 10 a second he rises 30
        // over these 3 seconds.
        await jamkee.PassOn(seconds: 3);
    }
}
