namespace Quorvale.Bosses;

/// <summary>A blow that a boss is warning of.</summary>
/// <param name="Trigger">The state that its drawing plays through the warning, or the light it lights.</param>
/// <param name="Warning">How long the warning lasts.</param>
public sealed record Special(string Trigger, double Warning);
