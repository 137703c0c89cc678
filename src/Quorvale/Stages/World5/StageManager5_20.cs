using Quorvale.Bosses;
using Quorvale.Dialogue;
using Quorvale.State;
using Quorvale.UI;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.Enemies.EnemyKind;

namespace Quorvale.Stages;

/// <summary>
/// Dr. Zodd's lab, the heart of VUZE. Zavo tells the crew that the doctor died long ago and a machine took his place. Its
/// loudspeaker comes down out of a fog, argues with them, and wakes the great machine: Jodd, the last fight of the game.
/// When it falls, the ending follows, and the stage is cleared only by the ending.
/// </summary>
public sealed partial class StageManager5_20 : StageScript
{
    private const float JoddX = 1150;
    private const float IntroZoneX = JoddX - 160;

    /// <summary>The loudspeaker hangs between the crew and the machine, where both are in view.</summary>
    private const float SpeakerX = JoddX - 115;

    private const float SpeakerDrop = 200;

    /// <summary>How far below its height the wave behind the machine waits, to rise as the fight starts.</summary>
    private const float WaveRise = 75;

    /// <summary>The spread shines from the machine's middle; the wave's foot comes to rest at the foot of the far wall.</summary>
    private const float SpreadY = 10;

    private const float WaveY = -18;

    /// <summary>The lab's furniture, laid again in its cracked form when the headquarters collapse.</summary>
    private static readonly (Landmark Landmark, float X)[] LabLandmarks =
        [(Landmark.ServerWall, 240), (Landmark.SoulCylinder, 620), (Landmark.ServerWall, JoddX + 260)];

    /// <inheritdoc cref="LabLandmarks"/>
    private static readonly (Scenery Scenery, float X)[] LabScenery =
        [(Scenery.Terminal, 100), (Scenery.WarningLamp, 460), (Scenery.Gauge, 760), (Scenery.WarningLamp, JoddX - 240)];

    private Backdrop backdrop = null!;
    private Jodd jodd = null!;
    private Sprite joddSpeaker = null!;
    private Sprite joddBackgroundSpread = null!;
    private Sprite joddBackgroundWave = null!;
    private Node fogImage = null!;

    protected override void Lay(StageSet set)
    {
        set.Budget(430);
        set.KillCount(100);
        backdrop = set.Backdrop(Headquarters.ZoddsLab, length: IntroZoneX + 620);
        set.Landmarks(LabLandmarks);
        set.Scenery(LabScenery);

        // The last of VUZE's guards stand in the lab's hall before the machine.
        set.Enemies((EnemyMachineMedium, 220), (EnemyMachineSnowman, 320), (EnemyMachineTwintail, 460));
        set.Enemies((EnemyMachineDoublePunch, 580), (EnemyMachineBombDouble, 700), (EnemyMachineBig, 820));

        // Behind the machine: a spread of light that switches on with the fight, and a wave that rises with it.
        joddBackgroundSpread = set.Prop("Stages/World5/20/JoddSpread", JoddX, SpreadY, hidden: true);
        joddBackgroundSpread.Node.Ordered(Layers.Scenery);
        // The wave waits below the floor, out of sight, and comes into view as it rises.
        joddBackgroundWave = set.Prop("Stages/World5/20/JoddWave", JoddX, WaveY - WaveRise);
        joddBackgroundWave.Node.Ordered(Layers.Scenery + 1);
        joddBackgroundWave.Node.Alpha = 0;

        set.Zone(0, IntroZoneX);
        joddSpeaker = set.Loudspeaker(SpeakerX, SpeakerDrop);
        jodd = set.Jodd(JoddX, BossDeadDialog);
        fogImage = PinTheFog();
        LayTheEnding();
    }

    protected override async Task Open()
    {
        await Say(MechanicRabbitR, Normal, 0);
        await Say(GhostRabbitL, Shy, 1);
        await Say(DarkRabbitR, Normal, 2);
        await Say(GhostRabbitL, Normal, Stock.Bewildered);
        await Say(DarkRabbitR, Normal, 4, 5, 6, 7);
        await Say(AxeRabbitL, Sweat, 8, 9);
        await Say(DarkRabbitR, Normal, 10);
        await Say(GhostRabbitL, Sad, 11);
        await Say(AxeRabbitL, Sad, 12);
        await Go();
    }

    /// <summary>The lab's talks: Jodd's intro, and the Earth's end, which no zone of the lab starts.</summary>
    public override Task ShowDialog(int dialogNumber) => dialogNumber switch
    {
        0 => MeetJodd(),
        1 => EndTheEarthAtOnce(),
        _ => Task.CompletedTask,
    };

    private async Task MeetJodd()
    {
        var deck = HoldTheCrew();
        await Wait.Seconds(1);
        await LowerTheSpeakerInTheFog();

        LookAt(joddSpeaker.Node);
        await Say(JoddSpeakerR, Normal, 13, 14);
        await Say(PoisonRabbitL, BigAnger, 15);
        await Say(JoddSpeakerR, Normal, 16, 17, 18, 19);
        await Say(AxeRabbitL, Normal, 20, 21, 22);
        await Say(JoddSpeakerR, Normal, 23, 24, 25, 26, 27, 28);
        await Say(DarkRabbitL, Normal, 29, 30, 31, 32, 33);
        EndTalk();

        _ = joddSpeaker.Node.Shake(1, new Vector2(2, 2), vibrato: 50, randomness: 90, fadeOut: false);
        await Wait.Seconds(1);
        LookAt(jodd.Figure.Middle.X);
        await Say(AxeRabbitL, Upset, 34);
        await Say(DarkRabbitL, Normal, 35, 36);
        await Say(AxeRabbitL, Shy, 37);
        EndTalk();

        deck.Dispose();
        var waking = WakeJodd(jodd);
        joddBackgroundSpread.Node.Show();
        await Wait.Seconds(1);
        _ = joddBackgroundWave.Node.MoveYBy(WaveRise, 2);
        _ = joddBackgroundWave.Node.Fade(1, 2);
        await Wait.Seconds(2);
        _ = fogImage.Fade(0, 1);
        await waking;
    }

    /// <summary>
    /// The view shakes as the fog rolls in, the loudspeaker crackles, and a second later it comes down through the fog; the
    /// script goes on four seconds after that.
    /// </summary>
    private async Task LowerTheSpeakerInTheFog()
    {
        ShakeTheView(1);
        fogImage.Show();
        _ = fogImage.Fade(1, 1);
        Sfx.Play(GeneratedSoundKeyList.Loudspeaker);
        await Wait.Seconds(1);
        _ = joddSpeaker.Node.MoveYBy(-SpeakerDrop, 3);
        await Wait.Seconds(4);
    }

    /// <summary>The fog of the lab, laid over the whole view and clear at first.</summary>
    private Node PinTheFog()
    {
        var fog = Ui.Child("Fog Image", active: false).Ordered(Layers.Hud - 1);
        fog.AddSprite("Sprites/Stages/World5/20/LabFog");
        fog.Alpha = 0;
        return fog;
    }
}
