/*
 * Draws a cap that widens with its key's name, except on phones.
 */
using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>The key cap in a deck button's corner, which names its hotkey.</summary>
public static class KeyTag
{
    private const float Height = 7;
    private const float Margin = 1;
    private const int LongName = 3;

    public static void AddTo(Node face, KeyCode key)
    {
        if (Platform.Current.IsPhone)
        {
            return;
        }

        var name = key.ToString();
        var cap = face.Child("Key Tag");
        cap.Add(new Panel(Palette.Ink, radius: 1.8f));
        var label = cap.AddLabel(name, size: name.Length < LongName ? 5 : 3.4f);
        cap.Sized(MathF.Max(Height, label.TextSize.X + 2 * Margin), Height);
        // Leaves 1.5 between the cap and the left and top edges: a 7 by 7 cap on a 36 by 27 face
        // lands at (-13, 8.5).
        cap.LocalPosition = (face.Size - cap.Size - new Vector2(3 * Margin)) / 2 * new Vector2(-1, 1);
    }
}
