using System.Globalization;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The cabin and the bridge beside it, which scroll sideways past the view of the moon outside.</summary>
public sealed class LobbyRoom
{
    private const float BridgeWidth = 200;
    private const float CrewOffset = 82;
    private const float FocusSeconds = 0.15f;

    /// <summary>What the windows look out on in each world, from the first.</summary>
    private static readonly string[] Landscapes = ["Moonscape", "Meadows", "Vault", "Factory", "Headquarters"];

    private readonly Sprite landscape;
    private Tween? scroll;

    public LobbyRoom(Node ui)
    {
        ui.AddSprite("Sprites/Lobby/Space");
        landscape = ui.AddSprite("Sprites/Lobby/Moonscape");

        var view = ui.Child("Scroll View").Sized(Screen.Width, Screen.Height);
        var content = view.Child("Content").Sized(Screen.Width + BridgeWidth, Screen.Height);
        ScrollView = view.Add(new ScrollView(content, DragAxis.Horizontal));
        ScrollView.ScrollTo(0);

        Cabin = content.Child("Room", x: -BridgeWidth / 2);
        Cabin.AddSprite("Sprites/Lobby/Bridge");
        Cabin.AddSprite("Sprites/Lobby/Cabin");
    }

    public ScrollView ScrollView { get; }

    /// <summary>The parent of all that stands in the room. Until the room scrolls, its origin is the middle of the screen.</summary>
    public Node Cabin { get; }

    /// <summary>Shows the land of the world that a stage is in, such as "3-7", in the windows.</summary>
    public void FlyOver(string stage)
    {
        var world = int.TryParse(stage.Split('-')[0], CultureInfo.InvariantCulture, out var number) ? number : 1;
        landscape.Path = "Sprites/Lobby/" + Landscapes[Math.Clamp(world, 1, Landscapes.Length) - 1];
    }

    /// <summary>Lets the doors go out of view, so that the whole crew stands clear of the rabbit card.</summary>
    public void FocusCrew() => GlideTo(CrewOffset);

    /// <summary>Returns to the view that holds the doors and the whole crew.</summary>
    public void FocusCabin() => GlideTo(0);

    private void GlideTo(float offset)
    {
        scroll?.Kill();
        scroll = Tween.Value(ScrollView.Offset, offset, FocusSeconds, ScrollView.ScrollTo, ScrollView.Node);
    }
}
