/*
 * Runs the lab's detail view: it slides the console in and out, steps through the crew and sells
 * upgrades. LabCellMain calls Show with itself, so that GoBack can bring the pods back later. The
 * field rabbitType says whom the chamber, the console and a purchase are about, so it is changed
 * first and Refresh is called after. GoBack serves both the close button and Escape.
 */
using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The console that rises for one rabbit and sells its upgrades.</summary>
internal sealed class LabDetailBlock(LabChamber chamber, Label coinText) : Component
{
    private const float OpenY = -30;
    private const float ClosedY = -213;
    private const float SlideSeconds = 0.5f;

    private Sfx sfx = null!;
    private MessageManager messageManager = null!;
    private LabCellMain labCellMain = null!;
    private LabConsole console = null!;
    private LabExplanation explanation = null!;
    private Node labArrows = null!;
    private RabbitType rabbitType;
    private bool isDetailContainerOpen;

    public void Construct(Sfx sfx, MessageManager messageManager) => (this.sfx, this.messageManager) = (sfx, messageManager);

    public void Show(LabCellMain list, RabbitType type)
    {
        (labCellMain, rabbitType) = (list, type);
        SetOpen(true);
        chamber.Enter(type);
        Refresh();
    }

    /// <summary>Peels off one layer: the explanation, then the block, then the lab itself.</summary>
    public void GoBack()
    {
        if (explanation.IsShown)
        {
            explanation.Hide();
        }
        else if (isDetailContainerOpen)
        {
            SetOpen(false);
            chamber.Leave();
            labCellMain.CloseDetailBlock();
        }
        else
        {
            CollectionBackToLobbySceneLoader.BackToLobby();
        }
    }

    protected override void Awake()
    {
        Node.Y = ClosedY;
        console = new LabConsole(Node, OnLevelUpButtonClick, OnCloneCountUpButtonClick);
        // Hung on the parent, so the explanation does not slide with the console.
        explanation = new LabExplanation(Node.Parent!);
        Node.AddIconButton("Explanation", "Sprites/Lab/Info", 10, 8.5f, () => explanation.Show(rabbitType)).Node.Scaled(0.75f);
        Node.AddCloseButton("Close Detail", 29, 8.5f, GoBack).Node.Scaled(0.75f);
        // The arrows belong to the chamber, out of reach of the button loop in SetOpen, and are
        // switched as a whole instead.
        labArrows = chamber.Node.Child("Arrows", active: false);
        labArrows.AddArrows(reach: 55, y: 32, Step);
    }

    protected override void Update()
    {
        if (Input.WasPressed(KeyCode.Escape))
        {
            GoBack();
        }

        // The arrow keys step through the crew whether or not the block is up.
        if (RoomWidgets.ArrowKeyStep is not 0 and var direction)
        {
            Step(direction);
        }
    }

    private void SetOpen(bool isOpen)
    {
        labArrows.Active = isDetailContainerOpen = isOpen;

        // The buttons must not answer while the console is sliding away.
        foreach (var button in Node.All<Button>())
        {
            (button.Interactable, button.GreysWhenDisabled) = (isOpen, false);
        }

        // Stops a slide in progress, so a quick close starts from where the console is and has no
        // rival tween.
        Node.KillTweens();
        Node.MoveY(isOpen ? OpenY : ClosedY, SlideSeconds).Eased(isOpen ? Ease.OutQuad : Ease.InQuad);
    }

    private void Step(int direction)
    {
        // Neighbour deals in places and CanOpen in rabbits, so both the test and the result go
        // through Occupant.
        var next = CrewOrder.Neighbour(rabbitType, direction, place => LabCell.CanOpen(CrewOrder.Occupant(place)));
        rabbitType = CrewOrder.Occupant(next);
        chamber.Swap(rabbitType);
        Refresh();
        if (explanation.IsShown)
        {
            // Shown again because an open explanation would otherwise still describe the previous
            // rabbit.
            explanation.Show(rabbitType);
        }
    }

    private void Refresh()
    {
        console.Show(rabbitType);
        coinText.Text = LabStats.Number(UserData.Instance._coin);
    }

    private void OnLevelUpButtonClick()
    {
        // The limit is tested before the price, so a rabbit at its highest level gets that message
        // even when coins are short.
        if (LabUpgradeData.CanUpgradeLevel(rabbitType))
        {
            Buy(UserData.Instance._rabbitLevelDict, LabUpgradeData.GetLevelUpCoin(rabbitType));
        }
        else
        {
            Toast("UI.Lab.MaxLevel");
        }
    }

    private void OnCloneCountUpButtonClick()
    {
        if (LabUpgradeData.CanUpgradeCloneCount(rabbitType))
        {
            Buy(UserData.Instance._rabbitAddedCloneCountDict, LabUpgradeData.GetCloneCountUpCoin(rabbitType));
        }
        else
        {
            // Two texts for a full clone count, depending on whether IsMaxLevelUpgradeClone holds
            // for the rabbit.
            Toast(LabUpgradeData.IsMaxLevelUpgradeClone(rabbitType) ? "UI.Lab.MaxCloneAndLevel" : "UI.Lab.MaxClone");
        }
    }

    /// <summary>
    /// Shared by both upgrades, which differ in the dictionary they raise and in the price. The
    /// dictionary must already have an entry for the rabbit, since the increment reads it first.
    /// </summary>
    private void Buy(Dictionary<RabbitType, int> owned, int price)
    {
        // An exact sum is enough: 100 coins at a price of 100 leave 0.
        if (UserData.Instance._coin < price)
        {
            Toast("UI.Lab.NotEnoughCoin");
            return;
        }

        Toast("UI.Lab.UpgradeComplete");
        UserData.Instance._coin -= price;
        owned[rabbitType]++;
        sfx.Play(GeneratedSoundKeyList.LabLevelUp);
        chamber.Celebrate();
        // Comes after the purse and the count have changed, so the console shows the new figures
        // and the next price. The save then holds both changes together.
        Refresh();
        PlayerSave.Save();
    }

    private void Toast(string key) => messageManager.ShowSimpleBoxMessage(LanguageManager.GetText(key));
}
