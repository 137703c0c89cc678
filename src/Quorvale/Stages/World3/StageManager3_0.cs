using Quorvale.Dialogue;
using Quorvale.State;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// A trial run of the vault that no map leads to, most of whose lines were never written: a rainbow rabbit that is sick
/// until a cure flies to it, a cry for help, and two talks with Vez, the second of which counts as a kill.
/// </summary>
public sealed class StageManager3_0 : StageScript
{
    /// <summary>The crew wait at the wall until the rainbow rabbit is cured.</summary>
    private const float WallX = 110;
    private const float RainbowX = 190;
    private const float CureX = 80;
    private const float VezX = 1230;

    /// <summary>How high the sick rabbit floats, as high as the saucer flies, so that what it brings up reaches the road.</summary>
    private const float SickY = 50;

    private static readonly LineKey WhoIsThere = LineKey.Of<StageManager1_3>(9);
    private static readonly LineKey HelpMe = LineKey.Of<StageManager1_3>(13);
    private static readonly LineKey WhatHappened = LineKey.Of<StageManager1_3>(16);
    private static readonly LineKey Thanks = LineKey.Of<StageManager1_3>(24);
    private static readonly LineKey YoureWelcome = LineKey.Of<StageManager1_3>(25);
    private static readonly LineKey Sobbing = LineKey.Of<StageManager1_6>(9);

    private Node wall = null!;
    private Sprite rainbowRabbit = null!;
    private Sprite vomit = null!;
    private Sprite cure = null!;
    private Shout cry = null!;
    private Sprite vez = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(55);
        set.KillCount(6);
        set.Backdrop(SoulVault.Cells, length: 1850);
        set.Landmarks((Landmark.CellBlock, 120), (Landmark.WatchPost, 760), (Landmark.CellBlock, 1350));
        set.Scenery((Scenery.Shackles, 20), (Scenery.SoulJar, 560), (Scenery.WarningLamp, 1020), (Scenery.SoulJar, 1560));

        set.Zone(0, x: 30);
        wall = set.Wall(WallX);
        // It turns away from the crew to be sick.
        rainbowRabbit = set.Prop("Portraits/RainbowRabbit", RainbowX);
        vomit = set.Prop("Stages/World2/Vomit", RainbowX, SickY, hidden: true);
        cure = set.Prop("Stages/World2/HangoverCure", CureX, hidden: true);

        set.Enemies((EnemyRabbitBombDark, 560), (EnemyRabbitBombPoison, 600));
        set.Zone(1, x: 700);
        cry = set.Shout("Stage1_3_help", x: 128, y: 22);
        set.Enemies((EnemyRabbitBombDark, 900), (EnemyRabbitBombPoison, 940));

        set.Zone(2, x: VezX - 120);
        set.Zone(3, x: VezX - 90);
        vez = set.Rabbit(RabbitType.PoisonRabbit, VezX, facingLeft: true);

        // The last two wait beyond Vez.
        set.Enemies((EnemyRabbitBombDark, 1480), (EnemyRabbitBombPoison, 1520));
    }

    protected override Task Open() => Task.CompletedTask;

    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => CureTheRainbowRabbit(),
        1 => HearTheCry(),
        2 => MeetVez(),
        3 => HelpVez(),
        _ => Task.CompletedTask,
    };

    private async Task CureTheRainbowRabbit()
    {
        LookAt(rainbowRabbit.Node);
        await Say(AxeRabbitR, Normal, 2);
        EndTalk();
        await Wait.Seconds(0.5);

        rainbowRabbit.Animator.SetBool("isSick", true);
        _ = rainbowRabbit.Node.MoveY(SickY, 2);
        vomit.Node.Show();
        vomit.Animator.Play("Gush");
        await Wait.Seconds(3);

        LookAt(rainbowRabbit.Node);
        await Say(AxeRabbitR, Normal, Stock.Silence);
        await Say(AxeRabbitR, BigAnger, 4);
        await Say(RainbowRabbitL, Normal, 5, 6);
        await Say(AxeRabbitR, Normal, 7, 8);
        await Say(DarkRabbitR, Normal, Stock.Silence, 10);
        await Say(PoisonRabbitR, Normal, 11);
        EndTalk();

        // The cure leaps into the sick rabbit's mouth, and is gone.
        cure.Node.Show();
        _ = cure.Node.Jump(rainbowRabbit.Node.Position, height: 20, seconds: 1);
        cure.Node.Destroy(afterSeconds: 1);
        await Wait.Seconds(1);
        rainbowRabbit.Animator.SetBool("isSick", false);
        wall.Destroy();
    }

    private async Task HearTheCry()
    {
        cry.Show();
        await Wait.Seconds(0.5);
        await Say(AxeRabbitR, Normal, 33, 13);
        EndTalk();
        await Wait.Seconds(1);

        // It keeps shaking where nobody sees it.
        cry.Hide();
    }

    private async Task MeetVez()
    {
        LookAt(vez.Node);
        await Say(PoisonRabbitL, SmallCry, HelpMe);
        await Say(AxeRabbitR, Normal, WhoIsThere, WhatHappened);
        await Say(PoisonRabbitL, Tear, 17, 18);
        await Say(AxeRabbitR, Normal, 19);
        await Say(AxeRabbitR, SmallAnger, 20);
        await Say(PoisonRabbitL, BigCry, 21);
        EndTalk();
    }

    private async Task HelpVez()
    {
        LookAt(vez.Node);
        await Say(PoisonRabbitL, Normal, 22, Thanks);
        await Say(AxeRabbitR, Normal, YoureWelcome, 25);
        await Say(PoisonRabbitL, Normal, 26, 27, 28);
        await Say(AxeRabbitR, Normal, 29, 30);
        await Say(PoisonRabbitL, BigCry, Sobbing, 32);
        await Say(AxeRabbitR, Normal, 33, 34, 35);
        StageEndManager.Kill().Forget();
        EndTalk();
    }
}
