/*
 * Holds the stage chosen on the map. A click on a node, or FocusLastVisitedStage at the start,
 * leads to SetTargetStage, which records the choice, shows the confirmation and moves the rabbit
 * to the node. The start button then passes the stage to the GameManager and changes the scene.
 */
using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>Keeps the chosen stage, stands Zad on it, and asks whether to set out.</summary>
public sealed class StageSelector : Component
{
    /// <summary>Zad has no airship yet, so there is no lobby to pass through.</summary>
    private const string SkipSaucerStageName = "Stage1-1";

    private GameManager gameManager = null!;
    private WorldMap worldMap = null!;
    private Node stageSelectRabbit = null!;
    private Node confirmation = null!;
    private Label confirmText = null!;

    /// <summary>
    /// Null until the first choice. The confirmation is hidden until then too, so its button has a
    /// stage to work with.
    /// </summary>
    public string? TargetStageNumber { get; private set; }

    /// <summary>Whether every stage before this one is cleared.</summary>
    public static bool IsOpenedStage(string stageName) =>
        AllStageList.AllStages.TakeWhile(stage => stage != stageName).All(UserDataManager.Instance.IsClearedStage);

    public void Construct(GameManager gameManager, WorldMap worldMap) => (this.gameManager, this.worldMap) = (gameManager, worldMap);

    public void SetTargetStage(string stageNumber, Node node)
    {
        PlayerSave.Keep(() => UserDataManager.Instance.SetLastVisitedStage(stageNumber));
        TargetStageNumber = stageNumber;
        // Translations must keep this placeholder letter for letter, or the number will not
        // appear.
        confirmText.Text = LanguageManager.GetText("WorldMap.StageStart.Confirm").Replace("{targetStageNumber}", stageNumber);
        confirmation.Show();
        confirmation.PopIn();
        // There is one rabbit for the whole map; it takes its place from the new parent instead of
        // staying where it stood.
        stageSelectRabbit.SetParent(node, keepPlace: false);
        stageSelectRabbit.Show();
    }

    public void FocusLastVisitedStage()
    {
        var stage = UserDataManager.Instance.GetLastVisitedStage();
        // Goes through the node's own click, so the map also scrolls and redraws. If no node
        // matches, or the stage is locked, nothing is chosen.
        worldMap.Nodes.FirstOrDefault(node => node.StageNumber == stage)?.OnClickNode();
    }

    protected override void Awake()
    {
        stageSelectRabbit = Node.Child("Stage Select Rabbit", y: 4, active: false);
        stageSelectRabbit.AddStandingRabbit(RabbitType.AxeRabbit, 0, 0, scale: 1);

        confirmation = Node.AddCard("Confirmation", x: 78, y: -76, width: 186, height: 36);
        confirmation.Add(new Hotspot());
        confirmText = confirmation.AddLabel("", size: 9.5f, x: -38, width: 94, height: 28, color: Palette.Ink);
        confirmation.AddButton("Start", "WorldMap.StageStart", 49, 0.8f, 72, 22, OnClickYes, Palette.Coral, textSize: 10.5f);
        confirmation.Hide();
    }

    protected override void Start() => FocusLastVisitedStage();

    private void OnClickYes()
    {
        var stage = SceneNames.StagePrefix + TargetStageNumber;
        // Set before either load, because the lobby's scene name does not tell which stage was
        // chosen.
        gameManager.selectedStage = stage;
        SceneLoader.Load(stage == SkipSaucerStageName ? stage : SceneNames.Lobby);
    }
}
