using Quorvale.Dialogue;
using Quorvale.State;

namespace Quorvale.Stages;

/// <summary>When a rabbit who joins lets go of the deck that its talk has locked.</summary>
public enum DeckFreed
{
    /// <summary>The deck stays locked to the end of the stage.</summary>
    Never,

    /// <summary>As the saucer flies back with the rabbit aboard.</summary>
    OnTheWayBack,

    /// <summary>Once the saucer is back over the clones.</summary>
    OnceAboard,

    /// <summary>After the rabbit has joined, as the stage is cleared.</summary>
    AtTheEnd,
}

// A rabbit joins the crew.
public abstract partial class StageScript
{
    /// <summary>
    /// Puts the prompt, and whatever the answer, welcomes the rabbit, beams it aboard, enlists it and clears the stage.
    /// </summary>
    /// <param name="welcome">The talk that follows the answer.</param>
    /// <param name="beamUp">The figure that the saucer beams aboard; without it, the rabbit is already aboard.</param>
    /// <param name="rise">How far the figure rises in the beam; without it, to the saucer's height.</param>
    /// <param name="beamsFirst">The figure is beamed aboard before the welcome, not after it.</param>
    /// <param name="stopsTime">The battle stands still while the prompt is open.</param>
    /// <param name="deck">The talk's hold on the deck, which <paramref name="freesDeck"/> lets go of.</param>
    /// <param name="locksDeck">
    /// Takes the rabbit pause again once the prompt is answered: a hold of its own for a talk that freed the deck before
    /// asking, or once more on the talk's <paramref name="deck"/>.
    /// </param>
    /// <param name="decorate">Drops something on the prompt as it opens.</param>
    /// <param name="approach">How far the saucer flies on to beam the figure up; without it, to right above the figure.</param>
    /// <param name="bobsAfter">Whether the saucer hovers again once it is back; otherwise it hangs still to the end.</param>
    protected async Task Recruit(
        RabbitType rabbit, Prompt prompt, Func<Task> welcome, Node? beamUp = null, float? rise = null, bool beamsFirst = false,
        bool stopsTime = false, Held? deck = null, bool locksDeck = false, Action<PromptCard>? decorate = null,
        DeckFreed freesDeck = DeckFreed.Never, float? approach = null, bool bobsAfter = true)
    {
        await Ask(prompt, stopsTime, decorate);
        if (locksDeck && deck is not null)
        {
            HoldTheCrewAgain();
        }
        else if (locksDeck)
        {
            deck = HoldTheCrew();
        }

        if (beamsFirst)
        {
            await BeamAboard();
        }

        await welcome();
        if (!beamsFirst)
        {
            await BeamAboard();
        }

        Enlist(rabbit);
        if (freesDeck == DeckFreed.AtTheEnd)
        {
            deck?.Dispose();
        }

        EndStage();

        async Task BeamAboard()
        {
            if (beamUp is null)
            {
                return;
            }

            await BeamUp(beamUp, rise, beforeReturn: freesDeck == DeckFreed.OnTheWayBack ? () => deck?.Dispose() : null,
                approach: approach, bobsAfter: bobsAfter);
            if (freesDeck == DeckFreed.OnceAboard)
            {
                deck?.Dispose();
            }
        }
    }
}
