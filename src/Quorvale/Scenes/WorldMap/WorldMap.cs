/*
 * Lays out the regions in Awake, with a WorldMapNode for each stage, inside a horizontal scroll
 * view. Start draws the nodes' states, and RefreshMap redraws them after a choice or a change of
 * progress. ViewX tells RegionSky where the view is, and DoFocusNode glides it to a node.
 */
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The five regions side by side, with a node for every stage, in a view that scrolls.</summary>
public sealed class WorldMap : Component
{
    private const float FocusSeconds = 0.3f;

    private readonly List<WorldMapNode> nodes = [];
    private ScrollView scrollView = null!;

    /// <summary>In map order.</summary>
    public IReadOnlyList<WorldMapNode> Nodes => nodes;

    /// <summary>How far the middle of the view is from the map's left edge.</summary>
    public float ViewX => scrollView.Offset + Screen.Width / 2;

    public void RefreshMap() => nodes.ForEach(node => node.RefreshNode());

    public void DoFocusNode(Node node)
    {
        // Stops an earlier glide, so that two do not pull at the offset together.
        Node.KillTweens();
        // Turns the node's distance from the content's middle into one from its left edge, less
        // half a screen to centre it. A node 818 from the edge gives a ViewX of 818; one too near
        // an end is held by the clamp.
        var target = node.X - scrollView.Content.X + (scrollView.Content.Size.X - Screen.Width) / 2;
        Tween.Value(scrollView.Offset, Math.Clamp(target, 0, scrollView.MaxOffset), FocusSeconds, scrollView.ScrollTo, owner: Node);
    }

    protected override void Awake()
    {
        var content = Node.Sized(Screen.Width, Screen.Height).Child("Regions").Sized(Region.All.Count * Region.Width, Screen.Height);
        scrollView = Node.Add(new ScrollView(content, DragAxis.Horizontal));
        // The glide is owned by this node, so a drag cancels it.
        scrollView.DragBegan += Node.KillTweens;
        foreach (var (index, region) in Region.All.Index())
        {
            AddRegion(content.Child(region.Name, x: index * Region.Width).Anchored(Anchors.Left), region, index);
        }

        scrollView.ScrollTo(0);
    }

    protected override void Start() => RefreshMap();

    private void AddRegion(Node group, Region region, int index)
    {
        group.AddSprite(region.Drawing("West"));
        group.AddSprite(region.Drawing("East"));
        MapMachine.AddTo(group, region.Name);
        if (index > 0)
        {
            group.AddSprite("Sprites/WorldMap/Bridge", y: Region.BridgeY);
        }

        for (var stage = 0; stage < AllStageList.StagesPerWorld; stage++)
        {
            // AllStages runs through the regions in order, StagesPerWorld at a time. Each region's
            // Heights needs an entry for each of these stages, or PlaceOf throws.
            var id = AllStageList.AllStages[index * AllStageList.StagesPerWorld + stage];
            nodes.Add(group.Child(id, region.PlaceOf(stage)).Add(new WorldMapNode(id)));
        }
    }
}
