/*
 * Lays one long road whose zones each run a scripted beat of a headquarters stage, so that a
 * single run can play them all in order. Lay places the props and hidden figures and ties a script
 * to each zone, Open runs the banners on its own, and the boss gets its closing dialog as a
 * callback. The scripts tell the tests how far they are through Played. A zone's script adds its
 * name only after its own pauses and holds are released, so a test that sees the name may check
 * the released state. The one exception is the quake's hold on failure, kept in a field until the
 * zone at LiftZoneX.
 */
using Quorvale.Battle;
using Quorvale.Bosses;
using Quorvale.Dialogue;
using Quorvale.Enemies;
using Quorvale.Stages;
using Quorvale.State;
using Quorvale.UI;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;

namespace Quorvale.Tests.Stages.Kit;

/// <summary>
/// A rehearsal of the headquarters' beats, one to a zone: the banner that rewords itself, a quake with its hold on failure
/// until a later zone, a landing, the loudspeaker, the two pickups that do not fly back, the clone lab's warning lights and
/// cloning beam, a quake with the memory
/// flashback, a later memory that opens on a walk and hears the loudspeaker inside it, a boss that wakes with no banner
/// and, once it falls, a wipe, a landing and a one-button recruit. It says the first stage's lines.
/// </summary>
internal sealed class HeadquartersRehearsalStage(int budget = 250) : StageScript
{
    /// <summary>
    /// The zones rise along the road, and Lay places most props as offsets from them, so moving a
    /// zone moves its props too. Mind the gaps when changing one: the letter lies at 1200 + 200 =
    /// 1400, only 40 short of the scan zone.
    /// </summary>
    public const float QuakeZoneX = -90;
    public const float LiftZoneX = 250;
    public const float LandZoneX = 420;
    public const float SpeakerZoneX = 700;
    public const float SpeakerDrop = 150;
    public const float PickUpZoneX = 1200;
    /// <summary>
    /// How far the saucer flies from where it left the clones to beam up the letter. It is
    /// independent of the letter's own place, unlike the paper's pickup, which gives no approach
    /// and happens right above the paper.
    /// </summary>
    public const float VariantAhead = 212;
    public const float ScanZoneX = 1440;
    public const float BeamAhead = 70;
    public const float MemoryZoneX = 1550;
    public const float LaterMemoryZoneX = 1780;
    public const float WalkIn = 150;
    public const float SpeakerInTheMemoryDrop = 200;
    public const float BossZoneX = 2000;
    /// <summary>
    /// Used twice, and both uses must agree: Dov is put this far ahead of the saucer, and Recruit
    /// sends the saucer the same distance, which brings it right above him.
    /// </summary>
    public const float RecruitAhead = 113;

    /// <summary>
    /// A single answer, which makes this the one-button form of the prompt.
    /// </summary>
    private static readonly Prompt JoinUs = new(MechanicRabbitL, Title: null, Quorvale.Stages.Answers.Sure);

    /// <summary>
    /// The quake's hold on failure. It outlives the script that takes it, so it needs a field:
    /// QuakeInTheLab fills it and the zone at LiftZoneX disposes it.
    /// </summary>
    private Held? suspension;

    /// <summary>The scripts that have run to their end.</summary>
    public HashSet<string> Played { get; } = [];

    /// <summary>The opening's banners are over.</summary>
    public bool IsOpened { get; private set; }

    /// <summary>
    /// Like the other laid things below, this is null until Lay has run, so tests may read it only
    /// once the stage is loaded.
    /// </summary>
    public StormCloud Cloud { get; private set; } = null!;

    public Sprite Ghost { get; private set; } = null!;

    public Sprite Speaker { get; private set; } = null!;

    public Sprite Paper { get; private set; } = null!;

    public Sprite Letter { get; private set; } = null!;

    public Sprite Diskette { get; private set; } = null!;

    public Node Lights { get; private set; } = null!;

    public Sprite Beam { get; private set; } = null!;

    /// <summary>Where the beam stood when it had slid over the crew, and where the foremost clone stood then.</summary>
    public (float Beam, float Foremost) Aim { get; private set; }

    public Memory Memory { get; private set; } = null!;

    public Memory LaterMemory { get; private set; } = null!;

    public Sprite Walker { get; private set; } = null!;

    public Sprite SpeakerInTheMemory { get; private set; } = null!;

    public VUZEPollutionMachine Boss { get; private set; } = null!;

    public Sprite Zavo { get; private set; } = null!;

    public Sprite Dov { get; private set; } = null!;

    protected override Type Table => typeof(StageManager1_1);

    protected override void Lay(StageSet set)
    {
        set.Budget(budget);
        set.Backdrop(Headquarters.SoulLabCracked, length: 2800);
        Cloud = set.QuakeCloud(QuakeZoneX);
        set.Zone(QuakeZoneX, QuakeInTheLab);
        // The null check lets this zone pass quietly if the quake has not taken its hold yet.
        set.Zone(LiftZoneX, () => Just(() => suspension?.Dispose()));
        Ghost = set.Rabbit(RabbitType.GhostRabbit, LandZoneX, hidden: true);
        set.Zone(LandZoneX, Land);
        Speaker = set.Loudspeaker(SpeakerZoneX + 260, SpeakerDrop);
        set.Zone(SpeakerZoneX, HearJodd);
        Paper = set.Prop("Stages/World2/Report", PickUpZoneX + 60);
        Letter = set.Prop("Stages/World3/Key", PickUpZoneX + 200);
        set.Zone(PickUpZoneX, PickUp);
        Lights = set.WarningLights();
        // Laid at 1440 + 70 = 1510, beyond the wall at 1460 that holds the crew, so the scan has
        // to slide it to reach the foremost clone.
        Beam = set.CloningBeam(ScanZoneX + BeamAhead);
        set.Zone(ScanZoneX, Scan);
        var memoryCloud = set.QuakeCloud(MemoryZoneX);
        Diskette = set.Diskette(MemoryZoneX + 70);
        Memory = LayTheMemory(set);
        var wall = set.Wall(MemoryZoneX + 60);
        // The cloud and wall are locals handed over by the lambda, which lets each memory zone
        // have its own pair while the scripts take them as parameters.
        set.Zone(MemoryZoneX, () => Remember(memoryCloud, wall));
        var laterCloud = set.QuakeCloud(LaterMemoryZoneX);
        var laterDiskette = set.Diskette(LaterMemoryZoneX + 90);
        LaterMemory = LayTheLaterMemory(set);
        var laterWall = set.Wall(LaterMemoryZoneX + 120);
        set.Zone(LaterMemoryZoneX, () => RememberAgain(laterCloud, laterDiskette, laterWall));
        Boss = set.Boss<VUZEPollutionMachine>(BossZoneX + 200, BossDeadDialog);
        set.Zone(BossZoneX, WakeTheDesk);
        Zavo = set.Rabbit(RabbitType.DarkRabbit, BossZoneX, hidden: true);
        // The place given here does not last: BossDeadDialog moves Dov relative to the saucer
        // before showing him.
        Dov = set.Rabbit(RabbitType.MechanicRabbit, BossZoneX, hidden: true);
    }

    protected override async Task Open()
    {
        // The first words last 1.5 s and the second 2 s, so IsOpened turns true about 3.5 s after
        // the opening starts. The quake zone can be reached earlier than that.
        await Banner(Banners.Go, 1.5, Banners.GoAgain, 2);
        IsOpened = true;
    }

    private static Memory LayTheMemory(StageSet set)
    {
        var memory = set.Memory(pictures: 2);
        var zavo = memory.Picture(0).AddSprite("Sprites/Rabbits/DarkRabbit", 40, 0, scale: 1.6f);
        zavo.FlipX = true;
        zavo.Show("face", "sad");
        // The shake loops without end, so it is started and not awaited; awaiting it would keep
        // the layout from finishing.
        _ = zavo.Node.Shake(1, 1, vibrato: 20, fadeOut: false).Loop(Tween.Forever);
        memory.Picture(0).AddSprite("Sprites/Rabbits/AxeRabbit", -50, 0, scale: 1.6f);
        memory.Picture(1).AddSprite("Sprites/Rabbits/DarkRabbit", 0, 0, scale: 1.6f).Show("face", "cry");
        return memory;
    }

    private Memory LayTheLaterMemory(StageSet set)
    {
        var memory = set.Memory(pictures: 2);
        memory.Cylinder(0, Memory.ExtractorX);
        Walker = memory.Figure(0, "Rabbits/DarkRabbit", -185);
        memory.Cylinder(1, Memory.ExtractorX, spent: true);
        // It hangs over the middle, as in 5-18, clear of the seats.
        SpeakerInTheMemory = memory.Loudspeaker(1, -40, SpeakerInTheMemoryDrop);
        SpeakerInTheMemory.FlipX = true;
        return memory;
    }

    private async Task QuakeInTheLab()
    {
        // Taken outside the using block on purpose: the quake's own hold ends with the block,
        // while this one stays until the later zone.
        suspension = AsAnEvent();
        using (await Quake(Cloud, shakeSeconds: 1))
        {
            await Wait.Seconds(1.5);
            await Say(AxeRabbitL, Sad, 0, 1);
            EndTalk();
        }

        Played.Add("quake");
    }

    private async Task Land()
    {
        Pause.RabbitPause();
        // The named argument picks the inherited landing. Without it the call would bind to this
        // very method and recurse.
        await Land(seconds: 1);
        await StepOut(Ghost, 70, seconds: 2, passenger: true);
        LookAt(Ghost.Node);
        await Say(GhostRabbitR, Normal, 2);
        EndTalk();
        // Walks back the same 70 that it stepped out, so it is at the saucer again when it is
        // hidden, and only then does the saucer take off.
        await Ghost.Walk(-70, 1);
        Ghost.Node.Hide();
        await TakeOff(1.5f);
        Pause.RabbitResume();
        Played.Add("landed");
    }

    private async Task HearJodd()
    {
        Pause.RabbitPause();
        await Say(AxeRabbitL, Sweat, 3);
        EndTalk();
        await LowerTheSpeaker(Speaker, SpeakerDrop, darkens: true);
        await Say(JoddSpeakerR, Normal, 16, 17);
        EndTalk();
        // Raised by the same drop that lowered it, which returns it to the height it was laid at.
        await RaiseTheSpeaker(Speaker, SpeakerDrop, seconds: 3, after: 3.5);
        Pause.RabbitResume();
        Played.Add("speaker");
    }

    private async Task PickUp()
    {
        Pause.RabbitPause();
        await BeamUp(Paper.Node, fliesBack: false, rejoins: true);
        await Wait.Seconds(0.5);
        // The approach replaces the letter's position as the saucer's goal. Since the first pickup
        // rejoins the clones, the distance counts from where the saucer was trailing them again.
        await BeamUp(Letter.Node, approach: VariantAhead, fliesBack: false, rejoins: true);
        Pause.RabbitResume();
        Played.Add("picked up");
    }

    /// <param name="wall">Keeps the clones in view while the memory plays, since no lock holds them any more.</param>
    private async Task Remember(StormCloud cloud, Node wall)
    {
        // Two holds are nested here and end in reverse order, the quake's first. Failure therefore
        // stays suspended until the quake has let go.
        using (AsAnEvent())
        using (await Quake(cloud))
        {
            await Wait.Seconds(0.5);
            await DropTheDiskette(Diskette);
            await Say(AxeRabbitL, Sad, 6);
            EndTalk();
            await BeamUp(Diskette.Node);
            await Say(DarkRabbitR, Shy, 7);
            EndTalk();
            await Wait.Seconds(1);
            await OpenTheMemory(Memory, quickCover: true);
            await Say(DarkRabbitL, SmallCry, 8, 9);
            EndTalk();
            await SwapThePicture(Memory, 0, 1);
            await Say(DarkRabbitL, SmallCry, 10);
            EndTalk();
            await Wait.Seconds(3);
            await CloseTheMemory(Memory);
            await Say(AxeRabbitL, Upset, 11);
            EndTalk();
        }

        // Hidden only after both holds have ended, so the clones do not walk on while the memory's
        // script is still running.
        wall.Hide();
        Played.Add("remembered");
    }

    /// <summary>The later form: a brisk pickup, a walk into the picture, the loudspeaker inside it, and a cut close.</summary>
    private async Task RememberAgain(StormCloud cloud, Sprite diskette, Node wall)
    {
        using (await Quake(cloud))
        {
            await Wait.Seconds(0.5);
            await DropTheDiskette(diskette);
            await BeamUp(diskette.Node, timing: BeamTiming.Brisk);
            await Wait.Seconds(1);
            // The walk is started without waiting for it. It takes 2 s and the script goes on
            // after 2.5 s, so the figure has covered its 150 before the next line is said.
            await OpenTheMemory(LaterMemory, opensOn: () => _ = Walker.WalkInTheMemory(WalkIn, 2), goesOnAfter: 2.5);
            await Say(AxeRabbitInCylinderR, Normal, 18);
            EndTalk();
            await SwapThePicture(LaterMemory, 0, 1, goesOnAfter: 2.5);
            await LowerTheSpeaker(SpeakerInTheMemory, SpeakerInTheMemoryDrop);
            await Say(JoddSpeakerR, Normal, 19);
            EndTalk();
            await RaiseTheSpeaker(SpeakerInTheMemory, SpeakerInTheMemoryDrop, seconds: 2, after: 2.5);
            await Wait.Seconds(1.5);
            // With musicWaits the stage's music returns only after the cover has gone, which the
            // test checks by comparing the two music sources.
            await CloseTheMemory(LaterMemory, musicWaits: true);
        }

        wall.Hide();
        Played.Add("remembered again");
    }

    private async Task Scan()
    {
        using (HoldTheCrew(wall: ScanZoneX + 20))
        {
            await FlashTheWarningLights(Lights);
            // Measured after the lights and before the beam moves, while the wall holds the crew.
            // Max throws on an empty sequence, so at least one clone must be on the field.
            var foremost = Tagged(Tags.Rabbit).Max(clone => clone.X);
            // Started but not awaited, so that the beam can be sampled 1 s into its scan, when it
            // has slid over the crew. The task is awaited below, before the talk begins.
            var scan = ScanTheCrew(Beam);
            await Wait.Seconds(1);
            Aim = (Beam.Node.X, foremost);
            await scan;
            await Say(AxeRabbitL, Sweat, 5);
            EndTalk();
        }

        Played.Add("scanned");
    }

    private async Task WakeTheDesk()
    {
        Pause.RabbitPause();
        await Say(AxeRabbitL, Normal, 12);
        EndTalk();
        Pause.RabbitResume();
        WakeBoss(Boss);
        Played.Add("boss");
    }

    private async Task BossDeadDialog()
    {
        // Taken before the wipe and kept through the landing and both talks. It is disposed just
        // before Recruit, which brings its own deck lock.
        var crew = HeldByTheWreck();
        WipeRabbits();
        await Land(seconds: 1);
        await StepOut(Zavo, 35, seconds: 1, passenger: true);
        await Say(DarkRabbitR, Normal, 13);
        EndTalk();
        // Not awaited: he walks off while the saucer waits a second and takes off without him.
        _ = Zavo.Walk(1000, 10);
        await Wait.Seconds(1);
        await TakeOff(1.5f);
        Dov.Node.X = SaucerX + RecruitAhead;
        Dov.Node.Show();

        // He stands where the saucer's beam will reach him, under the right seat: the talk looks at him, as 5-7's does.
        LookAt(Dov.Node);
        await Say(MechanicRabbitR, Normal, 14);
        EndTalk();
        crew.Dispose();
        Played.Add("asking");
        // Recruit calls Welcome itself, so "recruited" is recorded before this call returns. With
        // bobsAfter false the saucer's hover stays off afterwards.
        await Recruit(RabbitType.MechanicRabbit, JoinUs, Welcome, beamUp: Dov.Node, beamsFirst: true, stopsTime: true,
            locksDeck: true, freesDeck: DeckFreed.AtTheEnd, approach: RecruitAhead, bobsAfter: false);
    }

    private async Task Welcome()
    {
        await Say(MechanicRabbitR, Normal, 15);
        EndTalk();
        Played.Add("recruited");
    }
}
