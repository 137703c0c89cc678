using Quorvale.Enemies;
using Quorvale.UI;

namespace Quorvale.Stages;

/// <summary>Everything behind the figures of a stage. Its layers repeat without end; only the camera keeps to its length.</summary>
public sealed class Backdrop
{
    /// <summary>Where the first view, and so the backdrop's length, begins.</summary>
    public const float LeftEdge = -Screen.Width / 2;

    private const string Folder = "Sprites/Backdrops/";
    private const float Horizon = -15;
    private const float LandmarkParallax = 0.8f;

    // Scenery stands between these lines, clear of the feet of the farthest lane.
    private const float VergeBack = -21;
    private const float VergeFront = -27;

    /// <summary>How far beyond both ends there is still life, for the scenes in which the camera leaves its bounds.</summary>
    private const float Margin = Screen.Width;

    private readonly Node root;
    private readonly Node landmarks;
    private readonly Node verge;
    private readonly List<Node> strewn = [];

    public Backdrop(Node world, Mood mood, float length)
    {
        Mood = mood;
        Length = length;
        Liveries.Wear(world, mood.Livery);
        root = world.Child("Backdrop").Ordered(Layers.Sky);

        var sky = AddLayer("Sky", parallax: 0);
        AddLayer("Far", parallax: 0.12f);
        AddLayer("Mid", parallax: 0.3f);
        AddLayer("Near", parallax: 0.55f);
        landmarks = root.Child("Landmarks");
        AddLayer("Ground", parallax: 1);
        verge = root.Child("Verge");
        landmarks.Tint = verge.Tint = mood.Light;

        var air = root.Child("Air");
        air.Depth = -Screen.Height;
        foreach (var drift in mood.Air)
        {
            var margin = drift.IsInSky ? 0 : Margin;
            drift.Release(drift.IsInSky ? sky : air, LeftEdge - margin, (drift.IsInSky ? -LeftEdge : RightEdge) + margin);
        }

        Strew();
    }

    public Mood Mood { get; }

    public float Length { get; }

    /// <summary>The world X at which the backdrop ends. The view stops just short of it.</summary>
    public float RightEdge => LeftEdge + Length;

    /// <summary>Stands a landmark on the horizon, to be in mid-view when the camera is at <paramref name="x"/>.</summary>
    public Node Place(Landmark landmark, float x, bool flipped = false)
    {
        var node = landmarks.Child(landmark.ToString(), x * LandmarkParallax, Horizon);
        node.Add(new Parallax(LandmarkParallax));
        return Draw(node, $"Landmarks/{landmark}", flipped);
    }

    /// <summary>Stands a piece of scenery behind the lanes, in place of whatever was strewn there.</summary>
    public Node Place(Scenery scenery, float x)
    {
        Clear(x);
        return Stand(scenery, x, VergeFront, flipped: false);
    }

    /// <summary>Removes the strewn scenery around a spot, to make room for a story's prop.</summary>
    public void Clear(float x, float radius = 30)
    {
        foreach (var node in strewn.Where(node => MathF.Abs(node.LocalX - x) < radius))
        {
            node.Hide();
        }
    }

    /// <summary>Takes the whole place out of sight, landmarks, scenery and air, for a scene that goes on elsewhere.</summary>
    public void Hide() => root.Hide();

    /// <summary>Dissolves, with its landmarks and scenery, into a backdrop of another mood.</summary>
    /// <param name="dress">Places the new one's landmarks and scenery before it shows.</param>
    public async Task<Backdrop> FadeTo(Mood mood, float seconds, Action<Backdrop>? dress = null)
    {
        var next = new Backdrop(root.Parent!, mood, Length);
        dress?.Invoke(next);
        next.root.Order = root.Order + 1;
        next.root.Alpha = 0;
        await next.root.Fade(1, seconds).Eased(Ease.Linear);
        root.Destroy();
        return next;
    }

    private static Node Draw(Node node, string drawing, bool flipped)
    {
        var animator = node.Add(new Sprite(Folder + drawing) { FlipX = flipped }).Animator;
        animator.Play("Idle", from: Rng.Cosmetic(0, 1));
        return node;
    }

    private Node AddLayer(string name, float parallax)
    {
        // Starting each length of stage at another point of the tile keeps the stages of one mood from opening on the same view.
        var isTiled = parallax > 0;
        var layer = root.Child(name, x: isTiled ? Length * (1 + parallax) : 0);
        layer.Add(new Sprite($"{Folder}{Mood.Folder}/{name}") { Tiled = isTiled });
        layer.Add(new Parallax(parallax));
        return layer;
    }

    private Node Stand(Scenery scenery, float x, float y, bool flipped)
    {
        var node = verge.Child(scenery.ToString(), x, y);
        node.Depth = y;
        return Draw(node, $"Scenery/{scenery}", flipped);
    }

    private void Strew()
    {
        // Seeded by the stage and not by the run, so that a stage looks the same on every visit.
        var random = new Random((int)Length);
        var next = random.Next(Mood.Verge.Length);
        for (var x = LeftEdge - Margin; x < RightEdge + Margin; x += random.Next(70, 150))
        {
            var y = float.Lerp(VergeBack, VergeFront, random.NextSingle());
            var piece = Stand(Mood.Verge[next++ % Mood.Verge.Length], x, y, flipped: random.Next(2) == 0);
            strewn.Add(piece.Scaled(float.Lerp(0.7f, 0.9f, random.NextSingle())));
        }
    }
}
