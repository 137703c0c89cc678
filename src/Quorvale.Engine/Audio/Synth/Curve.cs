namespace Quorvale.Engine;

/// <summary>A value that glides during a note: "880>220" over all of it, "150>50/0.08" over its first 0.08 s.</summary>
internal sealed class Curve(float[] points, float? seconds)
{
    public static Curve Read(string text)
    {
        var halves = text.Split('/');
        var points = Array.ConvertAll(halves[0].Split('>'), RecipeLine.ToNumber);
        return new Curve(points, halves.Length > 1 ? RecipeLine.ToNumber(halves[1]) : null);
    }

    public float At(float time, float noteSeconds)
    {
        var position = time / (seconds ?? noteSeconds) * (points.Length - 1);
        if (position >= points.Length - 1)
        {
            return points[^1];
        }

        var index = (int)position;
        var (from, to, share) = (points[index], points[index + 1], position - index);

        // The ear hears ratios, so a glide is geometric wherever it can be.
        return from > 0 && to > 0 ? from * MathF.Pow(to / from, share) : float.Lerp(from, to, share);
    }
}
