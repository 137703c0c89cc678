/*
 * Fills one slot of the photo spread. Recruitment is asked of the place, while the picture and the
 * name belong to its occupant.
 */
using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>A rabbit's photo in the diary, or the gap that is kept for it.</summary>
internal static class CollectionCell
{
    private static readonly string[] Tapes = ["mint", "coral", "cheese", "coral", "cheese"];
    private static readonly float[] Tilts = [2.5f, -2, 1.5f, -3];

    public static void Build(Node cell, RabbitType place, int index, Action open)
    {
        if (!UserDataManager.Instance.IsRecruitedRabbit(place))
        {
            cell.AddSprite("Sprites/Journal/MissingPhoto");
            // Leaves before a button is added, so a gap cannot be clicked.
            return;
        }

        var rabbit = CrewOrder.Occupant(place);
        // Tilts and tapes repeat at different lengths: index 4 takes the first tilt, 2.5, but the
        // fifth tape.
        cell.Sized(40, 56).Rotation = Tilts[index % Tilts.Length];
        cell.AddSprite("Sprites/Journal/Photo").Show("tape", Tapes[index % Tapes.Length]);
        cell.AddFigure(rabbit, x: -1, y: 0, scale: 0.95f);
        cell.AddLabel(LanguageManager.GetRabbitName(rabbit), 7, y: -21, width: 37, height: 9, color: Palette.Ink).LeastShrink = 0.5f;
        cell.Add(new Button(open) { Swell = 0.08f });
    }
}
