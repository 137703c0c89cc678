using Quorvale.UI;

namespace Quorvale.Stages;

/// <summary>A dead Jamster, who floats facing the crew until it is time to go.</summary>
public sealed class JamsterGhost
{
    private const float RisePerSecond = 10;

    public JamsterGhost(Node parent, string name, float x, float y)
    {
        Figure = parent.AddSprite($"Sprites/Jamsters/{name}Dead", x, y);
        Figure.FlipX = true;
        Figure.SetPartVisible("shadow", false);
        Figure.Animator.Play("Idle", from: Rng.Cosmetic(0, 1));
    }

    public Sprite Figure { get; }

    public static void RaiseLights(Vector2 from, Vector2 area, int count) =>
        SceneLoader.Active.World.Child("Lights", from).Ordered(Layers.Effects).Add(new Particles("Sprites/Backdrops/Air/Twinkle")
        {
            Color = Palette.Cream,
            Area = area,
            Life = (3, 7),
            Speed = (6, 18),
            Direction = (70, 110),
            Size = (0.6f, 1.3f),
            Fade = (0.1f, 0.5f),
            DestroyWhenDone = true,
        }).Burst(count);

    /// <summary>It smiles, drifts upward and goes out like a lamp, leaving a few lights behind.</summary>
    public async Task PassOn(float seconds)
    {
        Figure.Show("face", "happy");
        RaiseLights(Figure.Node.Position, area: new Vector2(14), count: 9);
        _ = Figure.Node.MoveYBy(RisePerSecond * seconds, seconds).Eased(Ease.InQuad);
        await Figure.Node.Fade(0, seconds).Eased(Ease.InQuad);
    }
}
