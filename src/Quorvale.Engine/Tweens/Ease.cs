namespace Quorvale.Engine;

/// <summary>How a tween gathers and loses speed.</summary>
public enum Ease
{
    Linear,
    InSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InQuint,
    OutBack,
    OutBounce,
}
