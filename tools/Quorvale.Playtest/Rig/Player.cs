namespace Quorvale.Playtest;

/// <summary>Acts only as a person can: by pointing at what is drawn, pressing, dragging and typing.</summary>
public sealed class Player(HeadlessGame game)
{
    /// <summary>Where on a thing to try, as shares of its size, when its middle is covered.</summary>
    private static readonly Vector2[] Spots = [new(0, 0), new(0, 0.35f), new(0, -0.35f), new(0.35f, 0), new(-0.35f, 0)];

    public HeadlessGame Game => game;

    /// <summary>The hotspot of that object name which the pointer can reach just now, or null.</summary>
    public Hotspot? Find(string name)
    {
        bool IsIt(Hotspot hotspot) => hotspot.Node.Name == name && CanPress(hotspot);
        return game.Scene.First<Hotspot>(IsIt) ?? SceneLoader.Persistent.First<Hotspot>(IsIt);
    }

    public bool CanPress(Hotspot hotspot) => hotspot.Interactable && SpotOn(hotspot) is not null;

    /// <summary>Waits a little for something of that name to be within reach, and clicks it.</summary>
    public void Click(string name, double patience = 5)
    {
        game.RunUntil(() => Find(name) is not null, patience, $"\"{name}\" to be pressable");
        Click(Find(name)!);
    }

    public void Click(Hotspot hotspot) => ClickAt(PointOn(hotspot));

    /// <summary>Points are in view units.</summary>
    public void ClickAt(Vector2 point)
    {
        Report(InputKind.PointerDown, point);
        Report(InputKind.PointerUp, point);
        game.Step();
    }

    public void MoveTo(Vector2 point) => Do(InputKind.PointerMove, point);

    public void PressAt(Vector2 point) => Do(InputKind.PointerDown, point);

    public void Release() => Do(InputKind.PointerUp, Input.Pointer);

    public void Drag(Hotspot from, Vector2 to, int steps = 8) => Drag(PointOn(from), to, steps);

    public void Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        PressAt(from);
        for (var i = 1; i <= steps; i++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)i / steps));
        }

        Release();
    }

    /// <summary>Turns the wheel over a point; notches above 0 scroll up.</summary>
    public void Scroll(Vector2 point, float notches)
    {
        Report(InputKind.PointerMove, point);
        Input.Report(new InputEvent(InputKind.Wheel, new Vector2(0, notches)));
        game.Step();
    }

    public void Type(KeyCode key)
    {
        Hold(key);
        LetGo(key);
    }

    public void Hold(KeyCode key) => Do(InputKind.KeyDown, key);

    public void LetGo(KeyCode key) => Do(InputKind.KeyUp, key);

    /// <summary>A point at which the pointer would land on it.</summary>
    public Vector2 PointOn(Hotspot hotspot) =>
        SpotOn(hotspot) ?? throw new PlaytestException($"{hotspot.Node} is hidden, covered or off screen in {game.Scene.Name}.");

    private static void Report(InputKind kind, Vector2 point) => Input.Report(new InputEvent(kind, Screen.ToPixels(point)));

    private Vector2? SpotOn(Hotspot hotspot)
    {
        var node = hotspot.Node;
        foreach (var spot in Spots)
        {
            var place = node.ToWorld(spot * node.Size);
            var point = node.IsOnScreen ? place : game.Scene.ToScreen(place);
            if (Hotspot.At(point) == hotspot)
            {
                return point;
            }
        }

        return null;
    }

    private void Do(InputKind kind, Vector2 point)
    {
        Report(kind, point);
        game.Step();
    }

    private void Do(InputKind kind, KeyCode key)
    {
        Input.Report(new InputEvent(kind, Key: key));
        game.Step();
    }
}
