using Quorvale.UI;

namespace Quorvale.Stages;

// The view: what a stage that is filmed rather than fought does with it, and the jolts that any stage gives it.
public abstract partial class StageScript
{
    /// <summary>How far ahead of what it follows the view lies.</summary>
    protected float ViewAhead => Camera.targetFollowOffset;

    /// <summary>For the whole stage, there is neither deck nor purse, and the player only watches.</summary>
    protected void PlayAsAFilm()
    {
        Battle.Deck.Node.Hide();
        Battle.Hud.Coins.Node.Hide();
        Battle.InputManager.Enabled = false;
    }

    /// <summary>From here to the end of the stage, the view keeps to a figure instead of the saucer.</summary>
    /// <param name="follows">It moves with the figure at once; otherwise only from <see cref="ViewFollows()"/> on.</param>
    protected void ViewKeepsTo(Node figure, float ahead, bool follows) =>
        (Camera.overrideTarget, Camera.targetFollowOffset, Camera.shouldFollowTarget) = (figure, ahead, follows);

    /// <summary>From here to the end of the stage, the view moves with what it keeps to.</summary>
    protected void ViewFollows() => Camera.shouldFollowTarget = true;

    /// <summary>From here to the end of the stage, the view moves with what it keeps to, that far ahead of it.</summary>
    protected void ViewFollows(float ahead) => (Camera.targetFollowOffset, Camera.shouldFollowTarget) = (ahead, true);

    /// <summary>From here to the end of the stage, the view lies that far ahead of what it keeps to.</summary>
    protected void KeepTheViewAhead(float by) => Camera.targetFollowOffset = by;

    /// <summary>Moves the view along the road to that place, which it leaves again as soon as it follows.</summary>
    protected Tween PanTo(float x, float seconds) => Camera.Node.MoveX(x, seconds);

    /// <summary>Where the view stands along the road.</summary>
    protected float ViewX => Camera.Node.X;

    /// <summary>A drawing that hangs in front of the view and goes along with it.</summary>
    protected Sprite PinToTheView(string drawing) => Camera.Node.AddSprite(drawing);

    /// <summary>The view shakes hard for a second.</summary>
    protected void ShakeTheView() => Camera.CameraEffectShake();

    /// <summary>The view shakes a little for a second.</summary>
    protected void JoltTheView() => Camera.CameraEffectShakeSmall();

    /// <summary>The view shakes a little for that long.</summary>
    protected void ShakeTheView(float seconds) => Camera.CameraEffectShakeForSeconds(seconds);
}
