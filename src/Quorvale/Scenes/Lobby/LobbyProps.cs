/*
 * Decides once, when the cabin is set up, which extras stand in it. Each check is independent and
 * reads the save or a window of stages, so several can hold together. Jamsters become clickable
 * and speak a monologue; the other props are plain pictures.
 */
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The passengers and keepsakes that come and go with the story.</summary>
public static class LobbyProps
{
    public static void Place(Node cabin)
    {
        var save = UserData.Instance;
        if (!save.isDavurGone)
        {
            cabin.AddSprite("Sprites/Lobby/CleaningCorner", x: -167, y: -36);
        }

        if (new StageWindow("2-3", "2-19").IsCurrent)
        {
            AddJamster(cabin, "Jampoo", x: -112, y: -46);
        }

        if (new StageWindow("2-9", "2-19").IsCurrent)
        {
            AddJamster(cabin, "Jamkoo", x: 58, y: -6);
        }

        if (new StageWindow("2-11", "2-19").IsCurrent && !save.allowJamkee)
        {
            AddJamster(cabin, "Jamkee", x: 137, y: -2);
        }

        // Stands on the same spot as Jamkoo, which works because their stage windows do not
        // overlap. Keep them apart if either window is changed.
        if (new StageWindow("3-1", "3-2").IsCurrent)
        {
            cabin.AddSprite("Sprites/Lobby/Bribe", x: 58, y: -6);
        }

        if (new StageWindow("3-7", "3-8").IsCurrent && save.has3_7key)
        {
            cabin.AddSprite("Sprites/Lobby/Key", x: -77, y: 42);
        }
    }

    private static void AddJamster(Node cabin, string name, float x, float y)
    {
        // The monologue hangs on the spot and the button on the figure inside it, so both move
        // with the spot.
        var spot = cabin.Child("Jamster", x, y);
        var figure = spot.Child(name, y: 9).Sized(20, 20);
        figure.AddSprite($"Sprites/Jamsters/{name}", y: 2.6f);
        var monologue = Monologue.Create(spot, $"SaucerMonologue.{name}", y: 20);
        figure.Add(new Button(monologue.Say));
    }
}
