/*
 * Lays a road of escorted bombs and has the crew talk in front of the one that looks like Zavo
 * before it wakes. Lay keeps that bomb in darkRabbitBomb, asleep, with zone 0 ahead of it, and
 * MeetZavosDouble wakes it after the last line. Zone 1, beyond the last enemy, ends the stage.
 */
using Quorvale.Dialogue;
using Quorvale.Enemies;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>Among the bombs that VUZE has unpacked stands one with the face of Zavo.</summary>
public sealed class StageManager1_16 : StageScript
{
    private const float BombX = 1010;

    private BaseEnemy darkRabbitBomb = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(60);
        // Equals the number of enemies laid below, the ambush and the sleeping bomb included: 3 +
        // 4 + 1 + 1 + 2 + 1 + 2 = 14. Change it together with them.
        set.KillCount(14);
        set.Backdrop(Wasteland.Scrapyard, length: 2060);
        set.Landmarks((Landmark.Silos, 160), (Landmark.Billboard, 620), (Landmark.WatchPost, 1060), (Landmark.Silos, 1560));
        set.Scenery((Scenery.WarningSign, 130), (Scenery.Crates, 470), (Scenery.Crates, BombX + 95));
        set.Prop("Stages/World1/BombCrate", 265, StageSet.VergeY);
        set.Prop("Stages/World1/BombCrate", BombX + 55, StageSet.VergeY);

        // A depot: each bomb stands behind an escort that thins the army, and a thin army cannot beat the fuse.
        set.Enemies((EnemyMoonBig, 80), (EnemyMoonCrusher, 150), (EnemyRabbitBombPoison, 215));
        set.Enemies((EnemyMoonBig, 440), (EnemyMoonCrusher, 505), (EnemyMoonCrusher, 580), (EnemyMoonBigDancing, 660));
        set.Enemy(EnemyRabbitBombPoison, 725);
        set.Zone(0, x: BombX - 95);
        darkRabbitBomb = set.Enemy(EnemyRabbitBombDark, BombX, asleep: true);
        set.Enemies((EnemyMoonBig, 1190), (EnemyMoonCrusher, 1260));
        set.Ambush(EnemyMoonBig, 1380);
        set.Enemies((EnemyMoonCrusher, 1455), (EnemyMoonBigDancing, 1535));
        set.Zone(1, x: 1600);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => MeetZavosDouble(),
        1 => Just(EndStage),
        _ => Task.CompletedTask,
    };

    private async Task MeetZavosDouble()
    {
        await Say(AxeRabbitL, Normal, 0);
        await Say(DarkRabbitR, Normal, Stock.Huh);
        await Say(AxeRabbitL, Normal, 2);
        await Say(DarkRabbitR, Sweat, 3, 4);
        await Say(AxeRabbitL, Normal, 5, 6);
        await Say(DarkRabbitR, Normal, Stock.Silence);
        await Say(AxeRabbitL, Shy, 8);
        await Say(DarkRabbitR, Sweat, 9);
        EndTalk();
        // The bomb was laid asleep and nothing else in this class wakes it, so a new way out of
        // the talk has to pass through here too.
        darkRabbitBomb.Enabled = true;
    }
}
