namespace Quorvale.Stages;

/// <summary>The keys of the banners that many stages show.</summary>
public static class Banners
{
    public const string Go = "CommanderRabbitText.Go";
    public const string GoAgain = "CommanderRabbitText.GoAgain";
    public const string WatchOutAndGo = "CommanderRabbitText.WatchOutAndGo";
    public const string CheerUp = "CommanderRabbitText.CheerUp";
    public const string BeCareful = "CommanderRabbitText.BeCareful";
}
