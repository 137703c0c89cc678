namespace Quorvale.State;

/// <summary>The names by which scenes are loaded.</summary>
public static class SceneNames
{
    public const string Title = "Title";
    public const string Intro = "Intro";
    public const string PostIntro = "PostIntro";
    public const string WorldMap = "WorldMap";
    public const string Lobby = "FlyingSaucer";
    public const string Lab = "Lab";
    public const string Journal = "Journal";
    public const string Settings = "GameSetting";
    public const string Credits = "Credit";
    public const string EndingCredits = "CreditForEnding";

    /// <summary>With a stage's id after it, such as "1-3".</summary>
    public const string StagePrefix = "Stage";
}
