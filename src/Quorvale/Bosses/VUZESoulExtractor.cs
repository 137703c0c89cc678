using Quorvale.Battle;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Bosses;

/// <summary>
/// The boss of 4-20: VUZE's soul extractor, two arms over tanks of mint souls. After a breath it winds up one of two
/// attacks at random: its great claw comes out for five seconds, or a soldier is dropped onto the road. Its death blows it
/// apart in a string of blasts whose last one takes every clone with it.
/// </summary>
public sealed class VUZESoulExtractor() : Boss(
    new BossStats(MaxHp: 600000, Power: 120, Reach: 200, AttackSpeed: 1.5, MaxAttackEnemyCount: 20, CoinReward: 2000),
    new BossLook("SoulExtractor", Width: 104, Top: 118) { NumbersAt = new Vector2(-64, 71), HalfDestroyedTrigger = null })
{
    private const double WarningSeconds = 4;
    private const double ClawSeconds = 5;
    private const double BlastCount = 8;
    private const double SecondsPerBlast = 0.1;
    private const float ClawReach = -96;

    /// <summary>The claw that it puts out over the clones, hidden but for its extractions.</summary>
    public Node Claw { get; private set; } = null!;

    /// <summary>Its soldiers drop close together, within twenty of each other.</summary>
    protected override int DropSpread => 10;

    /// <summary>Its last blast takes every clone with it, so its stage waits longer before it takes over.</summary>
    protected override double SecondsAfterBlast => 4;

    /// <summary>
    /// Puts out what grabs the clones in its claw's place: a stage lays its claw here, which works each time it is shown.
    /// </summary>
    public void Arm(Node claw)
    {
        Claw.Destroy();
        Claw = claw;
        Claw.Hide();
    }

    /// <summary>
    /// A breath, then the claw or a soldier, drawn at random, for as long as it lives. The killing hit ends it at its next
    /// wait or check; an extraction under way runs to its end first.
    /// </summary>
    public override async Task AttackRabbits()
    {
        while (!Node.IsDestroyed)
        {
            await NormalAttackFor1Seconds();
            if (Rng.Range(0, 2) == 0)
            {
                await StartExtractWarningFor4Seconds();
                await Extract();
            }
            else
            {
                await StartSummonWarningFor4Seconds();
                if (Battle.RabbitTracker.GetFrontmostRabbitTransform() is not null)
                {
                    await StartDrop(1, 1, Dying);
                }
            }
        }
    }

    /// <summary>Rests a step at a time for as long as no more than a second has passed: one step of 1.5 s.</summary>
    private async Task NormalAttackFor1Seconds()
    {
        var since = Clock.Time;
        while (!HasPassed(since, 1))
        {
            await StopIfKilled();
            await WhileAlive(Wait.Seconds(Stats.AttackSpeed).While(Node));
        }
    }

    /// <summary>Its claw hangs in the world rather than from it, so that an extraction outlasts its blast.</summary>
    protected override void Assemble()
    {
        Claw = Node.Parent!.Child("Soul Extractor Claw", Node.X + ClawReach, Node.Y).Ordered(Layers.Effects);
        Claw.AddSprite(BossLook.Folder + "SoulExtractorClaw");
        Claw.Hide();
    }

    /// <summary>
    /// The extraction's wind-up: four seconds in steps of at most 1.5, with the banner from one second in to three and a
    /// half.
    /// </summary>
    private async Task StartExtractWarningFor4Seconds()
    {
        WindUp("ExtractReady");
        var since = Clock.Time;
        for (var left = WarningSeconds; left > Rounding; left = WarningSeconds - (Clock.Time - since))
        {
            await StopIfKilled();
            await WhileAlive(Wait.Seconds(Math.Min(left, Stats.AttackSpeed)).While(Node));
        }

        Announced();
    }

    /// <summary>
    /// The summon's wind-up: steps of 1.5 s for as long as one may start within four seconds less one step, so three in
    /// all, with the banner still up as the soldier drops.
    /// </summary>
    private async Task StartSummonWarningFor4Seconds()
    {
        WindUp("SummonReady");
        var since = Clock.Time;
        while (!HasPassed(since, WarningSeconds - Stats.AttackSpeed))
        {
            await StopIfKilled();
            await WhileAlive(Wait.Seconds(Stats.AttackSpeed).While(Node));
        }

        Announced();
    }

    private void WindUp(string trigger)
    {
        Announce(trigger, WarningSeconds);
        Figure.Sprite.Animator.SetTrigger(trigger);
        SoundTheWarning();
    }

    /// <summary>Its death does not cut an extraction short.</summary>
    private async Task Extract()
    {
        Claw.Show();
        Sfx.Play(GeneratedSoundKeyList.LaserScan);
        await Wait.Seconds(ClawSeconds);
        Claw.Hide();
    }

    /// <summary>A string of blasts along its body; the wait for the last one begins once they are over.</summary>
    protected override async Task BreakUp()
    {
        for (var i = 0; i < BlastCount; i++)
        {
            var spot = Node.Position + new Vector2(Rng.Cosmetic(-45f, 45f), Rng.Cosmetic(10f, 110f));
            Effects.Explosion(Node.Parent!, spot, scale: 0.6f);
            await Wait.Seconds(SecondsPerBlast);
        }
    }

    /// <summary>
    /// Its last blast kills every clone, and the smoke of it rolls over the road. The fight is won at the killing hit, so
    /// this fails no stage.
    /// </summary>
    protected override void AtTheBlast()
    {
        var smoke = Effects.Smoke(Node.Parent!, new Vector2(Node.X, Node.Y - 10), scale: 3);
        smoke.Destroy(afterSeconds: 0.5f);
        KillEveryClone();
    }
}
