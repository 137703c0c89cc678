namespace Quorvale.Stages;

// What VUZE's headquarters put in the clones' way.
public sealed partial class StageSet
{
    /// <summary>
    /// VUZE's security gate on the road at <paramref name="x"/>, shut, with its start zone
    /// <see cref="BullsAndCowsGame.StartLead"/> before it. It runs by itself from there: it never calls the script and
    /// counts no kill.
    /// </summary>
    public BullsAndCowsGame Gate(float x)
    {
        backdrop?.Clear(x);
        return BullsAndCowsGame.Place(battle, x);
    }
}
