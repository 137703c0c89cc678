using Quorvale.State;

namespace Quorvale.Stages;

// The bolts that VUZE's works fire at the saucer.
public abstract partial class StageScript
{
    /// <summary>
    /// Brings a bolt of <see cref="StageSet.Bolt"/> down on the saucer and stops time on it: the saucer must be dragged
    /// aside within <paramref name="limit"/> real seconds, or the stage is lost. Gives whether it was dodged.
    /// </summary>
    protected async Task<bool> DodgeTheBolt(Sprite bolt, float limit, int bobs)
    {
        bolt.Node.Position = SaucerPosition;
        bolt.Node.Show();
        await Wait.Seconds(0.3);
        return await DodgeOrGoDown(limit, bobs, threat: bolt.Node, laser: GeneratedSoundKeyList.LaserShootLonger);
    }
}
