namespace Quorvale.Stages;

// What VUZE's headquarters keep for the story and put in the clones' way: Jodd's loudspeaker, the memory diskettes and
// the memories on them, and the security gate.
public sealed partial class StageSet
{
    /// <summary>Where the loudspeaker hangs once it has come down.</summary>
    public const float SpeakerHangsY = 48;

    /// <summary>How far above the road a diskette waits for the quake to shake it loose.</summary>
    public const float DisketteDrop = 200;

    /// <summary>Jodd's loudspeaker over the road at <paramref name="x"/>, out of sight above it by the drop it will come down.</summary>
    public Sprite Loudspeaker(float x, float drop)
    {
        var speaker = Prop("Stages/World5/Loudspeaker", x, SpeakerHangsY + drop);
        speaker.Node.Depth = RoadY;
        return speaker;
    }

    /// <summary>A memory diskette that lies out of sight above the road at <paramref name="x"/>, until it falls there.</summary>
    public Sprite Diskette(float x) => Prop("Stages/World5/Diskette", x, RoadY + DisketteDrop);

    /// <summary>A memory of that many pictures, hidden until a diskette plays it back.</summary>
    public Memory Memory(int pictures = 1) => new(battle.Scene.Ui, pictures);

    /// <summary>
    /// VUZE's security gate on the road at <paramref name="x"/>, shut, with its start zone
    /// <see cref="BullsAndCowsGame.StartLead"/> before it. It runs by itself from there: it never calls the script and
    /// counts no kill.
    /// </summary>
    public BullsAndCowsGame Gate(float x)
    {
        backdrop?.Clear(x);
        return BullsAndCowsGame.Place(battle, x);
    }
}
