namespace Quorvale.Enemies;

/// <summary>The paint of a place's machines. The same kinds fight everywhere; only their look belongs to the place.</summary>
public enum Livery
{
    /// <summary>As each was first drawn: the machines in the factory's rusty iron, and rocks for a quake.</summary>
    Standard,

    /// <summary>VUZE's headquarters: the machines in clean white and steel, and panels, glass and lamps for a quake.</summary>
    Headquarters,
}

/// <summary>Which livery the scene's world wears, as its backdrop has set it.</summary>
public sealed class Liveries(Livery worn) : Component
{
    private Livery livery = worn;

    /// <summary>The livery of the world that holds <paramref name="node"/>.</summary>
    public static Livery Of(Node node)
    {
        var root = node;
        while (root.Parent is { } parent)
        {
            root = parent;
        }

        return root.Get<Liveries>()?.livery ?? Livery.Standard;
    }

    /// <summary>Dresses everything placed in <paramref name="world"/> from now on in a livery.</summary>
    public static void Wear(Node world, Livery livery)
    {
        if (world.Get<Liveries>() is { } liveries)
        {
            liveries.livery = livery;
        }
        else if (livery != Livery.Standard)
        {
            world.Add(new Liveries(livery));
        }
    }
}
