using Quorvale.Battle;
using Quorvale.Bosses;
using Quorvale.Dialogue;
using Quorvale.Enemies;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// The confinement system at the bottom of the Vault. Zazu begs the crew to turn back; they lift its bars and break the
/// imprisoner, and in the silence after it a voice from VUZE's headquarters calls Zavo home. They set off for VUZE.
/// </summary>
public sealed class StageManager3_20 : StageScript
{
    private const float ImprisonerX = 700;
    private const float BarsX = ImprisonerX - 150;
    private const float BarSpacing = 16;
    private const int BarCount = 5;
    private const float LeverX = BarsX - 40;

    /// <summary>
    /// How far ahead of the saucer the view lies while the bars lift, so that they and the lever are in it, and the crew
    /// waiting before them too.
    /// </summary>
    private const float BarsView = 140;

    private static readonly LineKey WaitWhat = LineKey.Of<StageManager1_4>(5);
    private static readonly LineKey Puzzled = LineKey.Of<StageManager1_1>(48);
    private static readonly LineKey Startled = LineKey.Of<StageManager1_3>(9);
    private static readonly LineKey Good = LineKey.Of<StageManager1_1>(54);

    /// <summary>Zad's "isn't it?", as he says it to Simon on the way down.</summary>
    private static readonly LineKey IsntIt = LineKey.Of<StageManager3_17>(2);

    private VUZEImprisoner imprisoner = null!;
    private Sprite lever = null!;
    private JailBar[] bars = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(200);
        set.Backdrop(SoulVault.ImprisonersHall, length: 1700);
        set.Landmarks((Landmark.CellBlock, 150), (Landmark.SoulTank, 520));
        set.Scenery((Scenery.WarningLamp, 60), (Scenery.Shackles, 380), (Scenery.SoulJar, 700), (Scenery.WarningLamp, 1400));

        // The last guards of the Vault, before its confinement system.

        // The crew stop short of the bars, which the system lifts itself once Zazu has been heard out.
        set.Zone(0, x: BarsX - 200);
        lever = set.Prop("Stages/World3/Lever", LeverX);
        bars = [.. Enumerable.Range(0, BarCount).Select(i => set.JailBar(BarsX + (i * BarSpacing)))];
        imprisoner = set.Boss<VUZEImprisoner>(ImprisonerX, BossDeadDialog);
        imprisoner.Soldier = VUZEWatcherSoldierSuperior;
    }

    protected override async Task Open()
    {
        await Say(DarkRabbitL, Sweat, 0);
        await Say(MushRabbitR, Unhappy, 1, 2);
        await Say(AxeRabbitL, Normal, 3);
        await Say(MushRabbitR, Normal, Stock.Bewildered, 5, 6);
        await Say(AxeRabbitL, Sweat, WaitWhat);
        await Say(DarkRabbitL, Upset, Stock.Silence);
        await Say(MushRabbitR, Sweat, 9);
        await Say(GhostRabbitL, Sad, Stock.Silence);
        await Say(AxeRabbitL, Normal, 11);
        await Say(AlienRabbitL, Normal, 12);
        await Go();
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? OpenTheConfinementSystem() : Task.CompletedTask;

    /// <summary>Zazu asks them to turn back, Zad will not, and the bars lift before the machine that holds the souls.</summary>
    private async Task OpenTheConfinementSystem()
    {
        LookAt(imprisoner.Figure.Middle.X);
        await Say(AxeRabbitL, SmallAnger, 13);
        await Say(GhostRabbitR, Normal, Stock.Silence, 15, 16, 17);
        await Say(AxeRabbitL, Normal, 18);
        await Say(GhostRabbitR, Normal, 19, 20);
        await Say(AxeRabbitL, Sad, Puzzled);
        await Say(GhostRabbitR, Normal, 22, 23);
        await Say(AxeRabbitL, Sweat, 24, 25, 26);
        await Say(GhostRabbitR, Sad, Stock.Silence);
        await Say(DarkRabbitL, Normal, 28, 29);
        await Say(GhostRabbitR, Sad, 30);
        await Say(AlienRabbitL, Sweat, 31);
        await Say(GhostRabbitR, Normal, 32, 33, 34, 35);
        await Say(AxeRabbitL, Sad, 36, 37, 38);
        await Say(AxeRabbitL, Normal, 39);
        await Say(GhostRabbitR, Sad, Stock.Silence);
        EndTalk();

        // The view runs on to the lever and the bars as they open, and draws back to the crew as the machine wakes.
        MoveView(BarsView, seconds: 1);
        lever.Animator.SetTrigger("LeverPull");
        await Wait.Seconds(1);
        for (var i = 0; i < bars.Length; i++)
        {
            bars[i].GetDamage(IDamageable.Lethal, ignoreInvincible: true);
            if (i < bars.Length - 1)
            {
                await Wait.Seconds(0.4);
            }
        }

        await WakeTheBoss(imprisoner, stirs: 2, sparks: 0.5, attacks: 2, barLast: true);
    }

    /// <summary>The Vault is open, and VUZE's headquarters is on the line.</summary>
    private async Task BossDeadDialog()
    {
        using (HoldTheCrew())
        {
            LookAtTheSaucer();
            await Say(MushRabbitL, Normal, 41, 42, 43);
            await Say(AxeRabbitR, SmallAnger, 44, 45);
            await Say(GhostRabbitL, Tear, Stock.Silence, 47, 48);
            await Say(UnknownR, Normal, 49);
            await Say(DarkRabbitL, Normal, Startled);
            await Say(AxeRabbitL, Sad, 51);
            await Say(UnknownR, Normal, 52, 53);
            await Say(PoisonRabbitL, SmallCry, 54);
            await Say(MushRabbitR, Sweat, 55, 56);
            await Say(AlienRabbitL, Normal, 57, 58);
            await Say(MushRabbitR, Sweat, 59, 60);
            await Say(UnknownR, Normal, 61, Stock.Silence, 63);
            await Say(DarkRabbitL, Sweat, Stock.Gasp);
            await Say(AxeRabbitR, Normal, 65, 66);
            await Say(DarkRabbitL, Sweat, Stock.Silence, Stock.Silence);
            await Say(UnknownR, Normal, Stock.Silence, 70, 49, Stock.Silence);
            await Say(MushRabbitL, Normal, 73);
            await Say(AxeRabbitR, Normal, 74, 75);
            await Say(MushRabbitL, Embarrassed, 76, 77);
            await Say(DarkRabbitR, Normal, 78, 79);
            await Say(AlienRabbitL, Unhappy, 80, 81);
            await Say(DarkRabbitR, Sweat, 82);
            await Say(AxeRabbitL, Normal, Stock.Silence, 84, 85);
            await Say(GhostRabbitR, Shy, 86, 87);
            await Say(AxeRabbitL, Normal, 88, 89, 90);
            await Say(GhostRabbitR, Sweat, 91);
            await Say(AxeRabbitL, Normal, 92, IsntIt);
            await Say(AlienRabbitR, Unhappy, 94);
            await Say(AlienRabbitL, Normal, 95);
            await Say(GhostRabbitR, SmallCry, 96);
            await Say(AxeRabbitL, Normal, 97, 98);
            await Say(DarkRabbitR, Normal, Stock.Silence, Good);
            EndTalk();
        }

        await FallingStars(seconds: 4);
        EndStage();
    }
}
