using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The bookcase that swings open to the journal and the hatch to the lab. The first one opened is the way out.</summary>
public sealed class FlyingSaucerDoors(LobbyRoom room) : Component
{
    private const float OpeningSeconds = 0.5f;
    private const float ThresholdY = -13;
    private const float DoorHeight = 62;

    private Sfx sfx = null!;
    private Sprite journal = null!;
    private Sprite lab = null!;

    public List<Button> Buttons { get; } = [];

    public void Construct(Sfx sfx) => this.sfx = sfx;

    public void OpenJournal() => GoThrough(journal, GeneratedSoundKeyList.SaucerJournal, SceneNames.Journal).Forget();

    public void OpenLab() => GoThrough(lab, GeneratedSoundKeyList.SaucerDoorOpen, SceneNames.Lab).Forget();

    protected override void Awake()
    {
        journal = AddDoor("Journal Door", "Sprites/Lobby/JournalDoor", x: -151, OpenJournal);
        lab = AddDoor("Lab Door", "Sprites/Lobby/LabDoor", x: -105, OpenLab);
    }

    private Sprite AddDoor(string name, string drawing, float x, Action open)
    {
        var door = Node.Child(name, x, ThresholdY + DoorHeight / 2).Sized(40, DoorHeight);
        Buttons.Add(door.Add(new Button(open) { Swell = 0.025f }));
        return door.AddSprite(drawing, y: -DoorHeight / 2);
    }

    private async Task GoThrough(Sprite door, string sound, string scene)
    {
        // Nothing else may be pressed on the way out: neither this door again, nor the other, nor the start button.
        SceneLoader.Active.Ui.Child("Leaving").Sized(Screen.Width, Screen.Height).Ordered(Layers.Popup).Add(new Hotspot());
        sfx.Play(sound);
        room.FocusCabin();
        door.Animator.Play("Open");
        await Wait.Seconds(OpeningSeconds);
        CollectionBackToLobbySceneLoader.Open(scene);
    }
}
