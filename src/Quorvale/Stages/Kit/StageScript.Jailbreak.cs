using Quorvale.UI;

namespace Quorvale.Stages;

// A way out of the Soul Vault's cage that no lever opens: the crew blow it open, and pay for it with a deck slot.
public abstract partial class StageScript
{
    private const string BrokenSlot = "Sprites/Stages/World3/BrokenSlot";

    /// <summary>How long hull and rider take to rise out of the cage.</summary>
    private const float CageRiseSeconds = 1;

    /// <summary>
    /// The cage is hoisted off the saucer to hang over the road, behind the saucer once it hovers, and the script looks on
    /// for a second.
    /// </summary>
    protected async Task HoistTheCage(Sprite cage)
    {
        cage.Node.Order = Saucer.Root.Order - 1;
        _ = cage.Node.MoveYBy(CageHoist, 0.5f).Eased(Ease.Linear);
        await Wait.Seconds(1);
    }

    /// <summary>
    /// Hull and rider rise out of the open cage in a second, and then the saucer hovers and follows the clones again. The
    /// rider keeps the sad face that the cage gave him. The script goes on <paramref name="after"/> seconds after the rise
    /// begins, whether or not it is over.
    /// </summary>
    protected async Task RiseOutOfTheCage(double after)
    {
        Run(Rise());
        await Wait.Seconds(after);
    }

    private async Task Rise()
    {
        _ = Saucer.Hull.Node.MoveYBy(CagedDepth, CageRiseSeconds).Eased(Ease.Linear);
        await Saucer.Rider.Node.MoveYBy(CagedDepth, CageRiseSeconds).Eased(Ease.Linear);
        Saucer.Unfreeze();
    }

    /// <summary>
    /// A blast breaks the deck's last slot for the rest of the stage: its button goes, whoever it holds, and a cracked
    /// plate lies over the slot. A deck of one keeps its only button.
    /// </summary>
    /// <returns>Whether a slot broke.</returns>
    protected bool BreakTheLastSlot()
    {
        if (Deck.Buttons.Count(button => button.Node.IsShown) < 2)
        {
            return false;
        }

        var last = Deck.Buttons.Last(button => button.Node.IsShown);
        last.Node.Hide();
        last.Node.Parent!.AddSprite(BrokenSlot, last.Node.LocalX, last.Node.LocalY);
        return true;
    }
}
