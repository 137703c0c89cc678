using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The two rows of pods, which give way to the detail block when one is opened.</summary>
internal sealed class LabCellMain(LabDetailBlock labDetailBlock, Label coinText) : Component
{
    private const int PodsOnConveyor = 6;
    private const float PodSpacing = 52;
    private const float ConveyorRowY = 31.5f;
    private const float FloorRowY = -57;
    private const float FadeSeconds = 0.4f;

    public void OpenDetailBlock(RabbitType type)
    {
        labDetailBlock.Show(this, type);
        Node.Hide();
    }

    public void CloseDetailBlock()
    {
        Node.Show();
        Node.Alpha = 0;
        Node.Fade(1, FadeSeconds);
    }

    protected override void Awake()
    {
        // The wall's clutter is in shadow until the chamber lights up, so that the pods stand out from it.
        Node.Child("Shadow", y: 51).Sized(Screen.Width, 98).Add(new Panel(Palette.Veil));
        foreach (var (i, place) in CrewOrder.Places.Index())
        {
            var isOnConveyor = i < PodsOnConveyor;
            var middle = (isOnConveyor ? PodsOnConveyor - 1 : PodsOnConveyor + CrewOrder.Places.Count - 1) / 2f;
            var rabbit = CrewOrder.Occupant(place);
            var pod = Node.Child($"Lab Cell {rabbit}", (i - middle) * PodSpacing, isOnConveyor ? ConveyorRowY : FloorRowY);
            LabCell.Build(pod, rabbit, () => OpenDetailBlock(rabbit));
        }

        coinText.Text = LabStats.Number(UserData.Instance._coin);
    }
}
