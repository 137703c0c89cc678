namespace Quorvale.UI;

/// <summary>Keeps the picture at one shape in any window, with bars beside it or above and below.</summary>
public sealed class LetterBoxManager : Component
{
    public const float TargetAspect = Screen.Width / Screen.Height;

    private Vector2 lastScreenSize;

    public void OnResolutionChanged()
    {
        lastScreenSize = Screen.Pixels;
        var ratio = lastScreenSize.X / lastScreenSize.Y / TargetAspect;
        Screen.Viewport = Rect.Around(new Vector2(0.5f), ratio < 1 ? new Vector2(1, ratio) : new Vector2(1 / ratio, 1));
    }

    protected override void Awake()
    {
        Log.Info("LetterBoxManager Start");
        SceneLoader.Loaded += scene => Log.Info("Scene loaded: " + scene.Name);
        OnResolutionChanged();
    }

    protected override void Update()
    {
        if (Screen.Pixels != lastScreenSize)
        {
            OnResolutionChanged();
        }
    }
}
