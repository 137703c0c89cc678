using Quorvale.UI;

namespace Quorvale.Dialogue;

/// <summary>The frame in which the pictures of a talk slide in above the text box. Any drawing is scaled to fit.</summary>
internal sealed class PictureBox(Node parent)
{
    private const float RestY = 30;
    private const float Rise = 25;
    private const float SlideSeconds = 0.5f;
    private const float Mat = 3;
    private static readonly Vector2 Largest = new(154, 96);

    private readonly Node node = parent.Child("Image Container");

    public void SlideIn(string path)
    {
        Hide();
        var bounds = Drawing.Load(path).Bounds;
        var scale = MathF.Min(Largest.X / bounds.Size.X, Largest.Y / bounds.Size.Y);
        var size = bounds.Size * scale + new Vector2(2 * Mat);
        var picture = node.AddPanel("Picture", 0, RestY - Rise, size.X, size.Y, Palette.Cream, radius: 4, lip: 1.6f);
        picture.AddSprite(path, -bounds.Center.X * scale, -bounds.Center.Y * scale, scale);
        picture.Alpha = 0;
        picture.MoveLocalY(RestY, SlideSeconds).Unscaled();
        picture.Fade(1, SlideSeconds).Unscaled();
    }

    public void Hide() => node.DestroyChildren();
}
