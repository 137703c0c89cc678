using Quorvale.Battle;
using Quorvale.Bosses;
using Quorvale.Dialogue;
using Quorvale.Enemies;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Stages;

// The beats of the clone lab: its warning, its scan and the army's trap and fight.
public abstract partial class StageScript
{
    /// <summary>What the army's first blow takes from every clone, before its own guards.</summary>
    public const double ArmyStrike = 300;

    private const float WarningAlpha = 0.25f;
    private const float WarningBlink = 0.5f;
    private const double WarningSeconds = 2.5;
    private const float BeamSlide = 1;
    private const float BeamShake = 1.7f;
    private const float BeamRetreat = 200;
    private const float StrikeRise = 70;

    /// <summary>
    /// Zavo's clone speaking with Zavo's voice and portrait seat, but drawn as the marked copy it is: its own figure on the
    /// road wears its face, and Zavo's does not.
    /// </summary>
    protected static readonly Speaker ZavosCloneSpeaks =
        Speakers.Of(Portrait.DarkRabbitR) with { Drawing = $"Sprites/{StageSet.ZavosCloneDrawing}" };

    /// <summary>
    /// Whether Zavo's pages are his clone's: from the stage where he leaves until the one where he comes back, the clone
    /// speaks for him, but not in a memory of his, nor once he stands on the road in person.
    /// </summary>
    private bool IsTheCloneSpeaking(Portrait portrait) =>
        portrait is Portrait.DarkRabbitL or Portrait.DarkRabbitR && Save.isDarkRabbitGone && Dialogue.Portraits.StandIn is null
        && Dialogue.Portraits.Overlay is not { IsShown: true }
        && !World.All<Sprite>().Any(figure => figure.Path == RabbitType.DarkRabbit.Drawing() && !IsAClone(figure.Node));

    private static bool IsAClone(Node node)
    {
        for (var ancestor = node.Parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor.Get<BaseRabbit>() is not null)
            {
                return true;
            }
        }

        return false;
    }
    private const float StrikeAhead = 20;
    private const float StrikeSeconds = 0.3f;
    private const double BarsStay = 1;

    /// <summary>
    /// The warning lights blink twice, coral over the screen, to the sound of their alarm, and go out; the script goes on
    /// 2.5 s later.
    /// </summary>
    protected async Task FlashTheWarningLights(Node lights)
    {
        lights.Show();
        Sfx.Play(GeneratedSoundKeyList.LabAlarm);
        _ = lights.Fade(WarningAlpha, WarningBlink).Loop(4, LoopType.Yoyo);
        await Wait.Seconds(WarningSeconds);
        lights.Hide();
    }

    /// <summary>
    /// The cloning beam slides to the foremost clone in a second, hums and shakes over it, slides 200 back and goes out;
    /// the script goes on half a second later. With no clone on the field it sweeps at the saucer instead.
    /// </summary>
    protected async Task ScanTheCrew(Sprite beam)
    {
        var target = Battle.RabbitTracker.GetFrontmostRabbitTransform()?.X ?? Saucer.Node.X;
        _ = beam.Node.MoveX(target, BeamSlide).Eased(Ease.Linear);
        await Wait.Seconds(BeamSlide);
        Sfx.Play(GeneratedSoundKeyList.LaserScan);
        _ = beam.Node.Shake(BeamShake, new Vector2(60, 0), vibrato: 15, randomness: 100);
        await Wait.Seconds(BeamShake);
        _ = beam.Node.MoveXBy(-BeamRetreat, BeamSlide).Eased(Ease.Linear);
        await Wait.Seconds(BeamSlide);
        beam.Node.Hide();
        await Wait.Seconds(0.5);
    }

    /// <summary>
    /// The army's trap: the view shakes, every member hops twice on the spot, a blow flashes over the foremost clone, and
    /// 0.3 s later every clone takes <see cref="ArmyStrike"/> through its own guards. The saucer is no clone. With no clone
    /// on the field there is no blow to see, and the trap springs all the same.
    /// </summary>
    protected async Task SpringTheArmy(AxeRabbitClonesTracker army)
    {
        ShakeTheView();
        army.CloneJump();
        if (Battle.RabbitTracker.GetFrontmostRabbitTransform() is { } front)
        {
            var blow = front.Parent!.AddSprite("Sprites/Effects/Skills/Pickaxe");
            blow.Node.Position = front.Position + new Vector2(StrikeAhead, StrikeRise);
            blow.Node.Ordered(Layers.Effects);
            blow.FlipX = true;
            blow.Node.Destroy(afterSeconds: StrikeSeconds);
        }

        await Wait.Seconds(StrikeSeconds);
        WipeRabbits(ArmyStrike);
    }

    /// <summary>
    /// The army's fight: the saucer's bar and the army's summed bar show, and every member wakes with its own bar. One
    /// second after the army's HP is gone both bars go, and the stage is cleared.
    /// </summary>
    protected AxeRabbitClonesHPBar FightTheArmy(AxeRabbitClonesTracker army)
    {
        Battle.SaucerHealth.progressBar.Node.Show();
        AxeRabbitClonesHPBar? bar = null;
        bar = AxeRabbitClonesHPBar.Show(Hud, army, () => KilledAllClones(bar!).Forget());
        foreach (var member in army.Node.All<AxeRabbitClone>(includeHidden: true))
        {
            member.Enabled = true;
        }

        return bar;
    }

    /// <summary>The army's bar calls this on every frame once the army is beaten; the stage is cleared only once.</summary>
    private async Task KilledAllClones(AxeRabbitClonesHPBar bar)
    {
        await Wait.Seconds(BarsStay);
        Battle.SaucerHealth.progressBar.Node.Hide();
        bar.Node.Hide();
        EndStage();
    }
}
