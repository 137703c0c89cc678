/*
 * Shows one stage and passes clicks on to the selector and the map. Its state is not stored but
 * worked out from the save each time, so RefreshNode must run after progress or the chosen stage
 * changes. Awake creates the parts that RefreshNode sets.
 */
using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>How far the player has come with a stage.</summary>
public enum NodeState
{
    Locked,
    Unlocked,
    Cleared,
}

/// <summary>One stage on the map: a padlocked stone, a pulsing red button, or a wheel of cheese with a flag in it.</summary>
public sealed class WorldMapNode(string stageNumber) : Component
{
    private StageSelector stageSelector = null!;
    private WorldMap worldMap = null!;
    private Sprite picture = null!;
    private Label label = null!;
    private Button button = null!;

    public string StageNumber => stageNumber;

    public void Construct(StageSelector stageSelector, WorldMap worldMap) =>
        (this.stageSelector, this.worldMap) = (stageSelector, worldMap);

    /// <summary>
    /// Cleared is tested first, so a cleared stage counts as such even if an earlier one is not.
    /// The first stage has none before it and is never locked.
    /// </summary>
    public NodeState GetNodeState() =>
        UserDataManager.Instance.IsClearedStage(stageNumber) ? NodeState.Cleared
        : StageSelector.IsOpenedStage(stageNumber) ? NodeState.Unlocked
        : NodeState.Locked;

    public void RefreshNode()
    {
        var state = GetNodeState();
        picture.Show("pad", state switch { NodeState.Locked => "locked", NodeState.Unlocked => "open", _ => "cleared" });
        picture.SetPartVisible("lock", state == NodeState.Locked);
        picture.SetPartVisible("pulse", state == NodeState.Unlocked);
        // The chosen stage goes without its flag, since the rabbit stands there.
        picture.SetPartVisible("flag", state == NodeState.Cleared && stageSelector.TargetStageNumber != stageNumber);
        label.Color = state == NodeState.Locked ? Palette.Lavender : Palette.Cream;
        button.Interactable = state != NodeState.Locked;
    }

    public void OnClickNode()
    {
        // Needed besides the disabled button, because FocusLastVisitedStage calls this method
        // directly.
        if (GetNodeState() == NodeState.Locked)
        {
            return;
        }

        // The choice must come before the refresh, which reads it. The whole map is redrawn
        // because the stage chosen before may get its flag back.
        stageSelector.SetTargetStage(stageNumber, Node);
        worldMap.DoFocusNode(Node);
        worldMap.RefreshMap();
    }

    protected override void Awake()
    {
        picture = Node.Sized(30, 28).Add(new Sprite("Sprites/WorldMap/Node"));
        // A random starting point keeps the nodes from animating in step.
        picture.Animator.Play("Idle", from: Rng.Cosmetic(0, 1));
        label = Node.AddLabel(stageNumber, size: 7, y: -4.4f, style: FontStyle.Outline);
        button = Node.Add(new Button(OnClickNode) { Swell = 0.1f, GreysWhenDisabled = false });
    }
}
