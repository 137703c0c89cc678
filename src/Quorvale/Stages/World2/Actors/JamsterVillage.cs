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
    private readonly List<JamsterGhost> ghosts = [];
    private readonly Task<Backdrop> village;

    /// <summary>The place gives way to the village, around where the view will come to rest.</summary>
    public JamsterVillage(Node world, Backdrop place, float viewX, float seconds)
    {
        (this.world, this.viewX) = (world, viewX);
        village = place.FadeTo(Village.Outskirts, seconds, Build);
    }

    public Node Chief => ghosts[0].Figure.Node;

    public void BringTheChief() => FloatIn([("Jamjam", -2, -4)]);

    public void BringEveryone() => FloatIn(Villagers);

    /// <summary>The Jamsters go out like lamps, and their village follows them into the dawn.</summary>
    public async Task FadeAway(float seconds)
    {
        ghosts.ForEach(ghost => ghost.PassOn(GhostFadeSeconds).Forget());
        JamsterGhost.RaiseLights(new Vector2(viewX, 0), area: new Vector2(Screen.Width, 50), count: 70);
        await (await village).FadeTo(Village.Daybreak, seconds);
    }

    private void Build(Backdrop backdrop)
    {
        Node[] village =
        [
            backdrop.Place(Landmark.AcornHouse, viewX - 330, flipped: true),
            backdrop.Place(Landmark.AcornHouse, viewX - 190),
            backdrop.Place(Landmark.TeapotHouse, viewX - 85),
            backdrop.Place(Landmark.WheelMill, viewX + 185),
            backdrop.Place(Scenery.SeedCart, viewX - 150),
            backdrop.Place(Scenery.Well, viewX + 112),
        ];
        Array.ForEach(village, piece => piece.Get<Sprite>()!.SetPartVisible("goo", false));
        backdrop.Clear(viewX + 30, radius: 90);
    }

    private void FloatIn((string Name, float X, float Y)[] jamsters)
    {
        var group = world.Child("Jamsters", viewX + ApproachDistance);
        ghosts.AddRange(jamsters.Select(jamster => new JamsterGhost(group, jamster.Name, jamster.X, jamster.Y)));
        group.Shake(ApproachSeconds, strength: 1, vibrato: 50, fadeOut: false);
        group.MoveXBy(-ApproachDistance, ApproachSeconds).Eased(Ease.Linear);
    }
}
