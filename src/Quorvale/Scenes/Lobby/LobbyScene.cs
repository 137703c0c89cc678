/*
 * Assembles the lobby in dependency order: the room first, then the doors inside its cabin, the
 * console that takes those doors, and the lobby component that takes console and room. The crew
 * comes after the dialogue, talk window and rabbit container, because each rabbit is handed the
 * lobby and that container.
 */
using Quorvale.Dialogue;
using Quorvale.LobbyTalks;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The inside of the saucer, where the player picks the deck, talks with the crew and sets out.</summary>
public static class LobbyScene
{
    public static void Build(Scene scene)
    {
        // Empties the deck slots of rabbits that have left before anything in the room is built.
        LobbyRoster.DropAbsentFromDeck();
        var room = new LobbyRoom(scene.Ui);
        var doors = room.Cabin.Add(new FlyingSaucerDoors(room));
        LobbyProps.Place(room.Cabin);
        var console = scene.Scope.Register(new LobbyConsole(scene.Ui, doors));
        var lobby = scene.Ui.Add(new FlyingSaucerLobby(console, room));

        var dialogue = DialogueLayer.AddTo(scene);
        var talkWindow = TalkContainer.Create(scene.Ui, dialogue);
        var rabbitContainer = LobbyRabbitContainer.Create(scene.Ui, room, talkWindow);
        FlyingSaucerRabbit[] crew =
        [
            .. LobbyRoster.Aboard.Select(type => FlyingSaucerRabbit.Create(room.Cabin, type, lobby, rabbitContainer)),
        ];

        // Comes last because the tutorial is handed the finished crew and controls.
        if (!UserDataManager.Instance.ViewedLobbyTutorial())
        {
            Component[] controls = [room.ScrollView, .. doors.Buttons, .. console.Buttons];
            scene.Ui.Child("Tutorial").Ordered(Layers.Prompt)
                .Add(new FlyingSaucerTutorial(dialogue, console, crew, controls));
        }
    }
}
