namespace Quorvale.Stages;

// Coins that a stage hands the player.
public abstract partial class StageScript
{
    /// <summary>Adds coins to the player's balance at once; the stage's clear or failure saves them with the rest.</summary>
    protected void PayOut(int coins) => Battle.CoinManager.AddCoin(coins);
}
