namespace Quorvale.UI;

/// <summary>The draw orders, back to front. Add or take a little to go just over or under one.</summary>
public static class Layers
{
    // The world.
    public const int Sky = -300;
    public const int Scenery = -200;
    public const int Ground = -100;
    public const int Actors = 0;
    public const int Saucer = 100;
    public const int Effects = 200;
    public const int Bars = 300;

    // The UI, which is always over the world.
    public const int Hud = 0;
    public const int Dialogue = 100;
    public const int Prompt = 200;
    public const int Popup = 300;
    public const int Toast = 400;
    public const int Pointer = 500;
}
