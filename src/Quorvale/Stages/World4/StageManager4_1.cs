using Quorvale.Dialogue;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// Out of the Vault at last, the crew find a letter from VUZE on the road that names Zad and tells them to turn back.
/// PB takes Zavo for VUZE's spy, Zad will hear none of it, and they go on towards VUZE's works regardless.
/// </summary>
public sealed class StageManager4_1 : StageScript
{
    /// <summary>How far the saucer flies on from where it waits to stand over the letter.</summary>
    private const float LetterAhead = 113;

    private const float StartX = -120;
    private const float LetterX = StartX + LetterAhead;
    private const float EndX = 2250;

    private static readonly LineKey WhatDoesItSay = LineKey.Of<StageManager2_17>(3);

    private Sprite letter = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(250);
        set.Backdrop(CheeseWorks.Approach, length: EndX + 430);

        set.Landmarks((Landmark.Silos, 260), (Landmark.ChimneyStack, 900), (Landmark.Billboard, 1450), (Landmark.ChimneyStack, 2000));
        set.Scenery((Scenery.HazardSign, 120), (Scenery.Pallet, 560), (Scenery.ScrapHeap, 1180), (Scenery.Barrels, 1720));

        letter = set.Prop("Stages/World4/1/Letter", LetterX);

        // The machines that VUZE keeps outside its works, thicker the nearer the crew come, as Zavo says.
        set.Enemies((EnemyMachineSmall, 320), (EnemyMachineSmall, 360), (EnemyMachineMedium, 440), (EnemyMachineLong, 560));
        set.Enemies((EnemyMachineTriple, 680), (EnemyMachineSnowman, 740), (EnemyMachinePunch, 810));
        set.Enemies((EnemyMachinePunch, 1060), (EnemyMachineDoublePunch, 1120), (EnemyMachineBombDouble, 1190));
        set.Enemies((EnemyMachinePunch, 1440), (EnemyMachineBig, 1510), (EnemyMachineBombDouble, 1580));
        set.Enemies((EnemyMachineBig, 1800), (EnemyMachinePunch, 1860), (EnemyMachineBombDouble, 1920), (EnemyMachineBig, 1980));

        set.Zone(0, x: EndX);
    }

    public override Task ShowDialog(int dialogNumber) => dialogNumber == 0 ? LaughOffTheWarning() : Task.CompletedTask;

    protected override async Task Open()
    {
        await Say(GhostRabbitL, Shy, 0);
        await Say(GhostRabbitL, SmallCry, 1, 2);
        await Say(AxeRabbitR, Shy, 3);
        LookAt(letter.Node);
        await Say(PoisonRabbitL, Normal, 4);
        await Say(GhostRabbitR, Normal, 5);
        EndTalk();
        using (HoldTheCrew())
        {
            await BeamUp(letter.Node, approach: LetterAhead);
            await ReadTheLetter();
            await QuarrelOverZavo();
            await PressOn();
        }

        await Go();
    }

    private async Task ReadTheLetter()
    {
        await Say(AxeRabbitR, Normal, WhatDoesItSay);
        await Say(GhostRabbitL, Normal, 7, 8, 9);
        await Say(DarkRabbitR, Sweat, Stock.Gasp);
        await Say(AxeRabbitL, Normal, 11);
        await Say(PoisonRabbitR, SmallAnger, 12);
    }

    private async Task QuarrelOverZavo()
    {
        await Say(AlienRabbitL, Unhappy, 13);
        await Say(DarkRabbitR, Sweat, 14);
        await Say(AlienRabbitL, Unhappy, 15);
        await Say(AlienRabbitL, Unhappy, 16);
        await Say(DarkRabbitR, Upset, Stock.Silence, 18);
        await Say(MushRabbitL, Normal, 19, 20);
        await Say(AxeRabbitR, Sad, 21, 22);
        await Say(AlienRabbitL, Unhappy, 23, 24, 25);
        await Say(DarkRabbitR, Upset, Stock.Silence);
    }

    private async Task PressOn()
    {
        await Say(AxeRabbitL, Normal, 27, 28, 29);
        await Say(AxeRabbitL, Normal, 30);
        await Say(GhostRabbitR, Sweat, 31);
        await Say(PoisonRabbitR, Sweat, 32);
        await Say(AxeRabbitL, Normal, 33);
        EndTalk();
    }

    private async Task LaughOffTheWarning()
    {
        await Say(AxeRabbitL, Normal, 34, 35);
        await Say(PoisonRabbitR, SmallCry, 36, 37);
        await Say(AxeRabbitL, Shy, 38, 39);
        await Say(PoisonRabbitR, SmallCry, 40);
        EndTalk();
        EndStage();
    }
}
