using Quorvale.Bosses;
using Quorvale.Dialogue;
using Quorvale.Enemies;
using Quorvale.State;
using Quorvale.UI;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// Another communication machine rings in the hall of the soul extractor. Dr. Zodd asks Zavo home one last time; Zavo
/// says he is coming back only to bring VUZE down, and the extractor drops onto the clones where the machine stood. Once
/// it is broken the voice lets Zavo go, a card falls, a permit into VUZE's lab, and the crew set off for headquarters.
/// </summary>
public sealed class StageManager4_20 : StageScript
{
    private const float ZoneX = 900;
    private const float ExtractorX = ZoneX + 160;

    /// <summary>How far above its resting place the card waits, out of the view, to fall once the extractor is gone.</summary>
    private const float CardDrop = 200;

    /// <summary>The card comes down just before the wreck, in front of whatever still stands there.</summary>
    private const float CardX = ExtractorX - 75;

    /// <summary>Where the extractor's claw hangs, over the clones before its front.</summary>
    private const float ClawReach = -96;

    /// <summary>How many claws the extractor puts out at each extraction.</summary>
    private const int Claws = 16;

    private static readonly LineKey Distrust = LineKey.Of<StageManager3_1>(40);
    private static readonly LineKey Hmm = LineKey.Of<StageManager3_12>(15);

    private VUZESoulExtractor extractor = null!;
    private Sprite machine = null!;
    private Sprite card = null!;
    private FloatingRabbitSoul[] souls = [];

    protected override void Lay(StageSet set)
    {
        set.Budget(200);
        set.Backdrop(CheeseWorks.ExtractorHall, length: ExtractorX + 500);

        // The extractor's last guards, one of them dropped from its rig as the clones pass under it.
        set.Enemies((EnemyMachineTriple, 200), (EnemyMachineSnowman, 250), (EnemyMachineMedium, 300));
        set.Ambush(EnemyMachineDoublePunch, 430);
        set.Enemies((EnemyMachinePunch, 540), (EnemyMachineBombDouble, 590), (EnemyMachineBig, 650));

        set.Zone(0, x: ZoneX);
        machine = set.Prop("Stages/World4/18/CommunicationMachine", ExtractorX);
        extractor = set.BossAloft<VUZESoulExtractor>(ExtractorX, BossDeadDialog);
        var claw = set.Security(ExtractorX + ClawReach, SecurityMake.VUZESecurity4_20, Claws);
        extractor.Arm(claw.Node);
        card = set.Prop("Stages/World4/20/Card", CardX, StageSet.RoadY + CardDrop);
        card.Node.Ordered(Layers.Effects);
        souls = set.Souls(4);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? AnswerTheLastCall() : Task.CompletedTask;

    private async Task AnswerTheLastCall()
    {
        // The souls that the extractor's rig has drawn out of the cheese drift about the hall it stands in.
        Array.ForEach(souls, soul => soul.Show());
        LookAt(machine.Node);
        await Say(GhostRabbitL, Normal, 0);
        EndTalk();
        using (HoldTheCrew())
        {
            await Ring();
            LookAt(machine.Node);
            await Say(UnknownR, Normal, 1, 2);
            await Say(DarkRabbitL, Normal, Stock.Silence);
            await Say(DarkRabbitL, SmallAnger, 4, 5);
            await Say(DarkRabbitL, Normal, 6, 7);
            await Say(AxeRabbitR, Normal, 8);
            EndTalk();
            await Wait.Seconds(1.5);
            LookAt(machine.Node);
            await Say(UnknownR, Normal, 9);
            EndTalk();
            JoltTheView();
            await Wait.Seconds(1);
            await Say(AlienRabbitL, Normal, Stock.WhatWasThat);
            await Say(UnknownR, Normal, 11);
            EndTalk();

            await BossDrop(extractor, crushes: machine.Node);
            LookAt(extractor.Figure.Middle.X);
            await Say(PoisonRabbitL, SmallAnger, 12);
            await Say(AxeRabbitR, Sweat, 13, 14);
            EndTalk();
        }

        WakeBoss(extractor);
    }

    private async Task Ring()
    {
        Sfx.Play(GeneratedSoundKeyList.Sfx_4_20TelephoneRinging);
        machine.Animator.SetBool("isRinging", true);
        _ = machine.Node.Shake(seconds: 2, strength: 1, fadeOut: false);
        await Wait.Seconds(2.5);
        machine.Animator.SetBool("isRinging", false);
    }

    /// <summary>The voice lets Zavo go, the permit falls, and the crew set off for VUZE's headquarters.</summary>
    private async Task BossDeadDialog()
    {
        LookAtTheSaucer();
        await Say(GhostRabbitL, SmallCry, 15);
        await Say(DarkRabbitL, Sad, Stock.Silence);
        await Say(UnknownR, Normal, 17);
        await Say(AxeRabbitL, Normal, 18);
        await Say(UnknownR, Normal, 19, 20, Stock.Silence, 22);
        await Say(DarkRabbitL, Normal, Stock.Silence);
        await Say(AxeRabbitR, Normal, 24);
        EndTalk();
        HoldTheCrewToTheEnd();
        extractor.HpBar.Node.Hide();
        await Wait.Seconds(0.5);

        _ = card.Node.MoveY(card.Node.Y - CardDrop, 0.25f).Eased(Ease.InCubic);
        await Wait.Seconds(1);
        LookAt(card.Node);
        await Say(BigRabbitL, Normal, 25);
        EndTalk();
        await BeamUp(card.Node, fliesBack: false);

        await ReadThePermit();
        await SailAway(flightSeconds: 14, seconds: 4, ease: null);
        EndStage();
    }

    private async Task ReadThePermit()
    {
        await Say(GhostRabbitR, Normal, 26);
        await Say(AxeRabbitL, Normal, 27);
        await Say(MushRabbitR, Normal, 28, 29);
        await Say(PoisonRabbitL, SmallAnger, 30);
        await Say(AxeRabbitR, Normal, 31, 32);
        await Say(PoisonRabbitL, SmallAnger, Distrust);
        await Say(AxeRabbitR, Normal, 34);
        await Say(AxeRabbitR, Sad, 35);
        await Say(DarkRabbitL, Normal, 36);
        await Say(AxeRabbitR, Normal, Stock.Bewildered);
        await Say(DarkRabbitL, Normal, Stock.Silence, 39, 40, 41);
        await Say(AxeRabbitR, Normal, 42, 43);
        await Say(DarkRabbitL, Shy, Stock.Silence);
        await Say(AlienRabbitR, Normal, Hmm);
        await Say(BigRabbitR, Shy, 46);
        await Say(AxeRabbitL, Normal, 47);
        EndTalk();
    }
}
