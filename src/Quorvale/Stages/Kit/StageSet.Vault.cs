using Quorvale.Enemies;

namespace Quorvale.Stages;

// The bars and the net of the Soul Vault.
public sealed partial class StageSet
{
    /// <summary>A bar across the road, 100 HP, that the clones stop at and break. It flies up, pays nothing and is no kill.</summary>
    public JailBar JailBar(float x)
    {
        backdrop?.Clear(x);
        return Quorvale.Enemies.JailBar.Create(enemies, x);
    }

    /// <summary>
    /// A hidden soul net whose hoop hangs over the road at <paramref name="x"/>; show its node from a zone to let its
    /// stray ghost out. A skill tried while the ghost is in the hoop catches it for 1000 coins.
    /// </summary>
    public GhostCatchNet GhostCatchNet(float x)
    {
        backdrop?.Clear(x);
        return Quorvale.Enemies.GhostCatchNet.Create(World, x);
    }
}
