namespace Quorvale.State;

/// <summary>A rabbit's stats before any upgrade, as its file in content/GameData holds them (see docs/balance.md).</summary>
/// <param name="rabbitName">The type's name with spaces, such as "Goo Rabbit".</param>
/// <param name="maxCloneCount">Clones allowed on the field at once.</param>
/// <param name="upgradeMaxCloneCount">The most that the lab can raise that to.</param>
/// <param name="skillProbability">In percent, for the skills that roll.</param>
public sealed record RabbitSpec(
    string rabbitName,
    int maxCloneCount,
    int upgradeMaxCloneCount,
    int maxSp,
    int fillSpAmountPerSec,
    int skillReach,
    int skillPower,
    int skillProbability,
    int hp,
    int power,
    int speed);
