namespace Quorvale.Stages;

// Coins that a stage hands the player, and that it takes for what the player buys.
public abstract partial class StageScript
{
    /// <summary>Adds coins to the player's balance at once; the stage's clear or failure saves them with the rest.</summary>
    protected void PayOut(int coins) => Battle.CoinManager.AddCoin(coins);

    /// <summary>
    /// Takes the price from the player's coins, if there are that many, and in the same step records what it bought, so
    /// that a stage lost or left before its end never keeps the one without the other.
    /// </summary>
    /// <returns>Whether the player could pay.</returns>
    protected bool Buy(int price, Action bought)
    {
        if (Save._coin < price)
        {
            return false;
        }

        Battle.CoinManager.AddCoin(-price);
        bought();
        return true;
    }
}
