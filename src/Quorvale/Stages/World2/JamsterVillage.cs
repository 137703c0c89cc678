/*
 * Turns the current backdrop into an intact village, floats dead Jamsters into it from the right
 * and later sends them all off in lights. The constructor starts the backdrop fade and keeps its
 * task. BringTheChief and BringEveryone both go through FloatIn, which adds the figures to the
 * ghosts list. FadeAway walks that list, then waits for the stored task before it fades the
 * village on to daybreak.
 */
using Quorvale.UI;

namespace Quorvale.Stages;

/// <summary>The last of the illusion: the village as it was meant to be, and everyone who lived in it.</summary>
public sealed class JamsterVillage
{
    private const float ApproachDistance = 200;
    private const float ApproachSeconds = 2;
    private const float GhostFadeSeconds = 1;

    /// <summary>From the middle of the view. They float high enough to be seen over the text box.</summary>
    private static readonly (string Name, float X, float Y)[] Villagers =
    [
        ("Jambe", 34, 40), ("Granny", 62, 44), ("Baker", 90, 38),
        ("Jamson", 22, 17), ("Jampee", 48, 19), ("Jamshu", 74, 16),
        ("Toddler", 100, 13), ("Jampoo", 42, -6), ("Jamkoo", 66, -8), ("Jamkee", 90, -11),
    ];

    private readonly Node world;
    private readonly float viewX;
    private readonly List<Node> ghosts = [];
    private readonly Task<Backdrop> village;

    /// <summary>The place gives way to the village, around where the view will come to rest.</summary>
    public JamsterVillage(Node world, Backdrop place, float viewX, float seconds)
    {
        (this.world, this.viewX) = (world, viewX);
        // A constructor cannot await, so the task is kept for FadeAway. Build reads viewX, which
        // is why the fields are set before it is handed over.
        village = place.FadeTo(Village.Outskirts, seconds, Build);
    }

    public void BringTheChief() => FloatIn([("Jamjam", -2, -4)]);

    public void BringEveryone() => FloatIn(Villagers);

    /// <summary>The Jamsters go out like lamps, and their village follows them into the dawn.</summary>
    public async Task FadeAway(float seconds)
    {
        // No fade is waited for inside the loop, so the ghosts go out together and not one after
        // another.
        foreach (var ghost in ghosts)
        {
            ghost.Get<Sprite>()!.Show("face", "happy");
            FadeIntoLights(ghost);
        }

        RaiseLights(new Vector2(viewX, 0), area: new Vector2(Screen.Width, 50), count: 70);
        // The inner await yields the backdrop from the constructor's fade. If that fade is still
        // running, daybreak waits for it, though the ghosts and lights above do not.
        await (await village).FadeTo(Village.Daybreak, seconds);
    }

    public void FadeIntoLights(Node jamster)
    {
        jamster.Fade(0, GhostFadeSeconds).Eased(Ease.InQuad);
        RaiseLights(jamster.Position, area: new Vector2(14), count: 9);
    }

    private void Build(Backdrop backdrop)
    {
        backdrop.Place(Landmark.AcornHouse, viewX - 330, flipped: true);
        backdrop.Place(Landmark.BottleTower, viewX - 190);
        backdrop.Place(Landmark.TeapotHouse, viewX - 65);
        backdrop.Place(Landmark.AcornHouse, viewX + 60);
        backdrop.Place(Landmark.WheelMill, viewX + 165);
        backdrop.Place(Scenery.SeedCart, viewX - 150);
        backdrop.Place(Scenery.Laundry, viewX + 125);
        backdrop.Place(Scenery.Well, viewX + 70);
    }

    private void FloatIn((string Name, float X, float Y)[] jamsters)
    {
        // The group starts 200 to the right of viewX and moves 200 left over 2 seconds, so it
        // comes to rest on viewX. Jambe, at x 34, goes from viewX + 234 to viewX + 34.
        var group = world.Child("Jamsters", viewX + ApproachDistance);
        foreach (var (name, x, y) in jamsters)
        {
            var ghost = group.AddSprite($"Sprites/Jamsters/{name}Dead", x, y);
            ghost.FlipX = true;
            ghost.SetPartVisible("shadow", false);
            // A random starting point keeps the ghosts from moving in step.
            ghost.Animator.Play("Idle", from: Rng.Cosmetic(0, 1));
            ghosts.Add(ghost.Node);
        }

        group.Shake(ApproachSeconds, strength: 1, vibrato: 50, fadeOut: false);
        group.MoveXBy(-ApproachDistance, ApproachSeconds).Eased(Ease.Linear);
    }

    private void RaiseLights(Vector2 from, Vector2 area, int count) =>
        world.Child("Lights", from).Ordered(Layers.Effects).Add(new Particles("Sprites/Backdrops/Air/Twinkle")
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
}
