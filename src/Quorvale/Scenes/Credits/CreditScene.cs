/*
 * Builds the roll with only the rabbits the player has met, starts the flight, and adds an exit
 * and a row of speed buttons. The buttons change the flight's Multiplier, and reaching the exit
 * loads the title.
 */
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The credits as the settings open them: at the player's own pace, and then back to the title.</summary>
public sealed class CreditScene
{
    private const float Speed = 0.6f;
    private const float FirstButtonX = 82;
    private const float ButtonSpacing = 26;

    private static readonly int[] Multipliers = [1, 2, 5];

    private readonly CreditFlight flight;
    private readonly List<(int Multiplier, Panel Face)> fastButtons = [];

    private CreditScene(Scene scene)
    {
        var end = CreditRoll.Build(scene, CreditRoll.IsMet);
        flight = CreditFlight.Build(scene, Speed);
        // The airship flies Lead behind the camera, so it meets an exit set back by Lead just as
        // the camera arrives at end.
        scene.World.Child("Exit", end - CreditFlight.Lead).Add(new CreditExit(CreditFlight.ToTitleScene));
        foreach (var (index, multiplier) in Multipliers.Index())
        {
            var button = scene.Ui.AddButton($"Fast {multiplier}", null, FirstButtonX + index * ButtonSpacing, CreditFlight.ControlsY,
                width: 23, height: 17, () => SetFastMultiplier(multiplier)).Node;
            button.AddLabel($"×{multiplier}", size: 8, color: Palette.Ink);
            fastButtons.Add((multiplier, button.Get<Panel>()!));
        }
    }

    /// <summary>
    /// The first multiplier is chosen once the buttons exist, so that ×1 is already highlighted at
    /// the start.
    /// </summary>
    public static void Build(Scene scene) => new CreditScene(scene).SetFastMultiplier(Multipliers[0]);

    private void SetFastMultiplier(int multiplier)
    {
        flight.Multiplier = multiplier;
        foreach (var button in fastButtons)
        {
            // Recolours the whole row, which also clears the highlight of the earlier choice.
            button.Face.Color = button.Multiplier == multiplier ? Palette.Cheese : Palette.Lavender;
        }
    }
}
