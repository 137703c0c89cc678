/*
 * Lays drawings out in a grid of captioned cells and takes a picture of each page. Run picks the
 * SVG files whose path starts with the subject, groups them by folder and cuts each folder's list
 * of drawings and states into pages. Every page is a freshly loaded scene that Lay fills, so
 * nothing carries over from one to the next.
 */
using Quorvale.UI;

namespace Quorvale.Playtest;

/// <summary>
/// Draws all art, folder by folder: each drawing at rest, and then in the middle of each of its other states. As
/// silhouettes, each is filled black on white without its ground shadow, so that only its outline tells it apart.
/// </summary>
public static class SpriteSheets
{
    private const int Columns = 8;
    private const int Rows = 4;
    private const float CaptionHeight = 7;
    private const float IntoState = 0.45f;

    public static void Run(HeadlessGame game)
    {
        Screen.Pixels = new Vector2(1995, 1120);
        var paths = Content.List("Sprites", ".svg")
            .Where(path => path.StartsWith("Sprites/" + game.Options.Subject, StringComparison.Ordinal));
        foreach (var folder in paths.GroupBy(path => path[..path.LastIndexOf('/')]))
        {
            // The first state gives way to an empty name, which Lay reads as leaving the animator
            // in the state it already has.
            var cells = folder.SelectMany(path => Drawing.Load(path).States.Skip(1).Prepend("").Select(state => (path, state)));
            foreach (var page in cells.Chunk(Columns * Rows))
            {
                game.Load("Sprites", scene => Lay(scene, page, game.Options.Silhouette));
                game.Picture(folder.Key);
            }
        }
    }

    private static void Lay(Scene scene, (string Path, string State)[] page, bool isSilhouette)
    {
        scene.Background = isSilhouette ? Color.White : Palette.Violet;
        // A short page gets fewer, larger cells: 5 drawings give the root of 10, rounded up to 4
        // columns and so 2 rows, while a full 32 give 8 by 4.
        var columns = Math.Min(Columns, (int)Math.Ceiling(Math.Sqrt(page.Length * Columns / Rows)));
        var cell = Screen.Size / new Vector2(columns, (page.Length + columns - 1) / columns);
        foreach (var (i, (path, state)) in page.Index())
        {
            // Cells are counted from the top left, but the scene's origin is its middle and y
            // grows upwards, hence the flip.
            var center = (new Vector2(i % columns + 0.5f, i / columns + 0.5f) * cell - Screen.Size / 2) * new Vector2(1, -1);
            var bounds = Drawing.Load(path).Bounds;
            var scale = MathF.Min((cell.X - 2) / bounds.Size.X, (cell.Y - CaptionHeight) / bounds.Size.Y);
            // Taking off the scaled centre of the bounds centres the drawing itself, wherever its
            // origin lies; the lift of 2.5 leaves the caption its strip below.
            var at = center - bounds.Center * scale + new Vector2(0, CaptionHeight / 2 - 1);
            var sprite = scene.World.AddSprite(path, at.X, at.Y, scale);
            sprite.Animator.Play(state == "" ? sprite.Animator.State ?? "" : state, IntoState);
            if (isSilhouette)
            {
                sprite.Color = Color.Black;
                sprite.SetPartVisible("shadow", false);
            }

            scene.Ui.AddLabel(
                $"{sprite.Node.Name} {state}", 2.8f, center.X, center.Y - (cell.Y - CaptionHeight) / 2,
                color: isSilhouette ? Palette.Ink : null);
        }
    }
}
