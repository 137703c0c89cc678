/*
 * Holds text keys, not the words shown, as constants that stages can share, so that each key is
 * spelled out in one place.
 */
namespace Quorvale.Stages;

/// <summary>The keys of the banners that many stages show.</summary>
public static class Banners
{
    public const string Go = "CommanderRabbitText.Go";
    public const string GoAgain = "CommanderRabbitText.GoAgain";
    public const string WatchOutAndGo = "CommanderRabbitText.WatchOutAndGo";
    public const string CheerUp = "CommanderRabbitText.CheerUp";
    public const string BeCareful = "CommanderRabbitText.BeCareful";
    /// <summary>
    /// The ".cs_" and number are part of the key, so renaming a constant must leave its string
    /// unchanged.
    /// </summary>
    public const string FogIsRising = "FogWarning.cs_0";
    public const string MoveQuickly = "FogWarning.cs_1";
    public const string FogHasCleared = "FogWarning.cs_2";
    public const string AllClear = "FogWarning.cs_3";
    public const string BewareOfTheRain = "GooRainWarning.cs_0";
    public const string Surveillance = "SecurityWarning_0";
}
