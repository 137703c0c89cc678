using Quorvale.Battle;
using Quorvale.Dialogue;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Stages;

// The beats with which the last stage closes the game: the crew leave the field, a choice is weighed by its words, and the
// clear is recorded without the usual notice before the credits roll.
public abstract partial class StageScript
{
    /// <summary>How far to the left the clones and the saucer head as they leave, and how long they take to get there.</summary>
    private const float WalkOffDistance = 500;

    private const float WalkOffSeconds = 5;

    /// <summary>The words on the answer picked last in this stage, in the language of the moment; null before the first.</summary>
    protected string? ChosenLabel => Dialogue.Choice.ChosenLabel;

    /// <summary>
    /// Everybody leaves: each clone on the field turns about and walks off to the left, and dies silently a moment later, its
    /// soul rising partway into its walk; the saucer turns about and flies off the same way. Only clones die: the saucer is
    /// none. Nothing can be summoned meanwhile, so hold the crew first. It returns at once.
    /// </summary>
    protected void LeaveTheField()
    {
        var clones = Tagged(Tags.Rabbit);
        foreach (var clone in clones)
        {
            if (clone.Get<BaseRabbit>() is { } rabbit)
            {
                rabbit.Enabled = false;
                rabbit.Figure.Sprite.FlipX = true;
                rabbit.Figure.Sprite.Animator.SetBool("isWalking", true);
            }

            _ = clone.MoveXBy(-WalkOffDistance, WalkOffSeconds);
        }

        Saucer.Freeze();
        Saucer.Rider.FlipX = true;
        _ = FlySaucerBy(-WalkOffDistance, WalkOffSeconds);
        foreach (var clone in clones.Where(static clone => !clone.IsDoomed))
        {
            clone.Get<IDamageableSilent>()?.GetDamageSilent(IDamageable.Lethal);
        }
    }

    /// <summary>The saucer, gone for good from a scene that goes on without it.</summary>
    protected void PutTheSaucerAway() => Saucer.Root.Hide();

    /// <summary>
    /// Offers two answers whose words are these lines, in the text box's place, below the scene that they are about. It
    /// completes once the answers can be picked, not at the answer: the picking runs <paramref name="afterAnswer"/>, which
    /// tells them apart by <see cref="ChosenLabel"/>. The card keeps the question in view while the answer is chosen.
    /// </summary>
    protected async Task Offer(string question, string first, string second, Action afterAnswer)
    {
        await Dialogue.WaitForTurn();
        await Dialogue.Choice.ShowSelections(Line.Of(first), Line.Of(second), afterAnswer, keepsSceneLit: true, question);
    }

    /// <summary>
    /// The game is won: the stage joins the cleared ones and the save is written, with no notice and no map, and the
    /// ending's credits roll. The last visited stage stays where it was.
    /// </summary>
    protected void RecordTheClearAndRollTheCredits()
    {
        StageEndManager.RecordClearWithoutNotice();
        PlayerSave.Save();
        SceneLoader.Load(SceneNames.EndingCredits);
    }
}
