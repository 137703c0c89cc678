namespace Quorvale.Stages;

/// <summary>The seconds of a pickup, in their order.</summary>
/// <param name="Flight">Flying over the target.</param>
/// <param name="Beam">From the beam coming on until the target lifts.</param>
/// <param name="Lift">From then until the target fades.</param>
/// <param name="Fade">From then until the beam goes off.</param>
/// <param name="Linger">From then until the saucer flies back.</param>
/// <param name="Rise">How long the target takes to rise, meanwhile.</param>
public sealed record BeamTiming(
    float Flight = 1.5f, float Beam = 0.5f, float Lift = 0.5f, float Fade = 1, float Linger = 0.25f, float Rise = 2)
{
    /// <summary>For a thing that is looked at a while in the beam and fades on its way up, such as a key or a net.</summary>
    public static readonly BeamTiming Lingering = new(Beam: 1, Lift: 1, Fade: 0.5f);

    /// <summary>For a small thing picked up on the way, such as a diskette that a quake has shaken loose.</summary>
    public static readonly BeamTiming Brisk = new(Flight: 1, Lift: 0.25f, Fade: 0.5f, Rise: 1.5f);
}
