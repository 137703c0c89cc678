namespace Quorvale.State;

/// <summary>How much of a battle plays itself: nothing, summons and skills, or summons only.</summary>
public enum BattleAutoMode
{
    Disabled = 0,
    Full = 1,
    Half = 2,
}
