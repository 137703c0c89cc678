/*
 * Holds the diary's photo spread and one hidden page per place, and shows one or the other.
 * Clicks, arrows, Escape and the back buttons all end in TurnTo, except that going back from the
 * photos leaves for the lobby. The field openPage is the single record of where the reader is, and
 * null means the photos.
 */
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>Zad's diary, open on his desk: a spread of photos, and behind each photo a spread about that rabbit.</summary>
internal sealed class CollectionMain : Component
{
    private const int PhotosInRow = 3;
    private const int PhotosOnPage = 6;
    private const float PageMiddleX = 73;
    private const float TurnSeconds = 0.3f;

    private readonly Dictionary<RabbitType, Node> blocks = [];
    private Sfx sfx = null!;
    private Node photos = null!;
    private Node pageButtons = null!;
    private Node leaf = null!;
    private RabbitType? openPage;

    public static void Build(Scene scene) => scene.Ui.Add(new CollectionMain());

    public void Construct(Sfx sfx) => this.sfx = sfx;

    protected override void Awake()
    {
        Node.AddSprite("Sprites/Journal/Desk");
        photos = Node.Child("Rabbit Button");
        // Takes the slot after the last photo, so it moves along if the crew grows.
        photos.AddSprite("Sprites/Journal/Doodle").Node.LocalPosition = PhotoPlace(CrewOrder.Places.Count);
        var pages = Node.Child("Rabbit Pages");
        foreach (var (i, rabbit) in CrewOrder.Places.Index())
        {
            CollectionCell.Build(photos.Child($"Journal Cell {rabbit}", PhotoPlace(i)), rabbit, i, () => TurnTo(rabbit, direction: 1));
            blocks[rabbit] = pages.Child($"Page {rabbit}", active: false).Add(new CollectionDetailBlock(rabbit)).Node;
        }

        leaf = Node.AddSprite("Sprites/Journal/Leaf").Node;
        leaf.Hide();
        pageButtons = Node.Child("Page Buttons", active: false);
        pageButtons.AddArrows(reach: 165, y: -10, Step);
        pageButtons.AddCloseButton("Close Page", 146, 67, GoBack);
        Node.AddRoomHeader("Journal.Title", "BackToLobby", GoBack);
    }

    protected override void Update()
    {
        if (Input.WasPressed(KeyCode.Escape))
        {
            GoBack();
        }

        if (RoomWidgets.ArrowKeyStep is not 0 and var direction)
        {
            Step(direction);
        }
    }

    /// <summary>
    /// Places run left to right, three in a row and six to a page. Index 4 is the middle of the
    /// left page's second row, (-73, -45); index 7 is the middle of the right page's first row,
    /// (73, 26).
    /// </summary>
    private static Vector2 PhotoPlace(int index) => new(
        (index < PhotosOnPage ? -PageMiddleX : PageMiddleX) + (index % PhotosInRow - 1) * 43.5f,
        26 - index % PhotosOnPage / PhotosInRow * 71);

    private void GoBack()
    {
        if (openPage is null)
        {
            CollectionBackToLobbySceneLoader.BackToLobby();
        }
        else
        {
            TurnTo(null, direction: -1);
        }
    }

    private void Step(int direction)
    {
        // With the photos showing there is no page to step from, so the arrow keys do nothing.
        if (openPage is { } rabbit)
        {
            TurnTo(CrewOrder.Neighbour(rabbit, direction, UserDataManager.Instance.IsRecruitedRabbit), direction);
        }
    }

    /// <summary>Shows a rabbit's spread, or with null the photos, as a leaf swings over the spine.</summary>
    private void TurnTo(RabbitType? page, int direction)
    {
        openPage = page;
        photos.Active = page is null;
        pageButtons.Active = page is not null;
        foreach (var (rabbit, block) in blocks)
        {
            // A null page equals no rabbit, so going back to the photos hides all the blocks.
            block.Active = rabbit == page;
        }

        sfx.Play(GeneratedSoundKeyList.SaucerJournal);
        // A quick second turn must stop the first one's tweens, or the old fade would go on
        // pulling at the leaf.
        leaf.KillTweens();
        leaf.Show();
        (leaf.Scale, leaf.Alpha) = (new Vector2(direction, 1), 1);
        // Passing through zero width makes the leaf seem to turn over: forwards it goes from 1 to
        // -1, backwards from -1 to 1.
        leaf.ScaleXTo(-direction, TurnSeconds).Eased(Ease.InOutSine);
        leaf.Fade(0, TurnSeconds).Eased(Ease.InCubic).OnComplete(leaf.Hide);
    }
}
