namespace Quorvale.Engine;

/// <summary>White noise between -1 and 1, the same for the same seed. It leaves the game's random source alone.</summary>
internal struct NoiseSource(int seed)
{
    private uint state = (uint)seed * 0x9E3779B9;

    public float Next()
    {
        state += 0x6D2B79F5;
        var mixed = (state ^ (state >> 16)) * 0x85EBCA6B;
        mixed = (mixed ^ (mixed >> 13)) * 0xC2B2AE35;
        return (int)mixed / (float)int.MaxValue;
    }
}
