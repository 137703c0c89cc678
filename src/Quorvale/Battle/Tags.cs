namespace Quorvale.Battle;

/// <summary>What the objects of a stage know each other by when they touch.</summary>
public static class Tags
{
    public const string Rabbit = "Rabbit";
    public const string Enemy = "Enemy";

    /// <summary>Trigger zones and the wall of the rabbit pause: clones stop at them.</summary>
    public const string DialogCollider = "DialogCollider";

    public const string CommanderRabbit = "CommanderRabbit";

    /// <summary>Goo that Davur sweeps away.</summary>
    public const string Swamp = "Swamp";
}
