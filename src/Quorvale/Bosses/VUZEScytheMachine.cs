using Quorvale.Battle;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Bosses;

/// <summary>
/// The boss of 4-14: the shredder that came back with horns and a scythe. Every five seconds it puffs a choking smoke
/// from its stack and winds up one of three blows at random: a chop that kills the ten foremost clones unless a big
/// rabbit in front of the others is under his buff, a spear thrown at the saucer that the player must dodge, or a
/// soldier dropped onto the road.
/// </summary>
public sealed class VUZEScytheMachine() : Boss(
    new BossStats(MaxHp: 500000, Power: 100, Reach: 200, AttackSpeed: 1.5, MaxAttackEnemyCount: 20, CoinReward: 1500),
    new BossLook("ScytheMachine", Width: 100, Top: 112) { NumbersAt = new Vector2(-66, 70) })
{
    private const double IdleSeconds = 5;
    private const double WarningSeconds = 4;
    private const double ChopDelay = 0.25;
    private const double SummonRest = 1;
    private const int ChopCount = 10;
    private const float DodgeLimit = 1.2f;
    private const int ArrowBobs = 6;
    private static readonly Vector2 SmokeAt = new(-50, 14);
    private static readonly Vector2 SpearFrom = new(-34, 74);

    /// <summary>The wind-ups of its three blows, which it announces for four seconds each.</summary>
    private static readonly string[] Blows = ["ChopReady", "SpearReady", "SummonReady"];

    private Node spear = null!;

    /// <summary>How often the player has failed to dodge its spear in this fight.</summary>
    public int dodgeFailCount { get; private set; }

    /// <summary>
    /// The dodge window that its spear opens, given the time limit, the bobs of its arrow and the spear itself; it tells
    /// whether the player dragged the saucer aside in time. The stage that lays it hands it over.
    /// </summary>
    public Func<float, int, Node, Task<bool>>? Dodge { get; set; }

    /// <summary>Its body's half-destroyed trigger goes with its hit shake.</summary>
    protected override bool BreaksInItsShake => true;

    /// <summary>
    /// Five seconds of rest ending in smoke, then one of its three blows drawn at random, each after its warning, for as
    /// long as it lives. The killing hit ends it at its next wait or check.
    /// </summary>
    public override async Task AttackRabbits()
    {
        Figure.Sprite.Animator.Play("Idle");
        while (!Node.IsDestroyed)
        {
            await Through(IdleSeconds);
            ReleaseSmoke();
            switch (Rng.Range(0, Blows.Length))
            {
                case 0:
                    if (await StartChopWarningFor4Seconds())
                    {
                        Figure.Sprite.Animator.SetTrigger("CounterFalse");
                        await Chop();
                    }
                    else
                    {
                        Figure.Sprite.Animator.SetTrigger("CounterTrue");
                        Sfx.Play(GeneratedSoundKeyList.Break);
                    }

                    break;
                case 1:
                    await Warn(Blows[1]);
                    Figure.Sprite.Animator.SetTrigger("Spear");
                    await Spear();
                    break;
                default:
                    await Warn(Blows[2]);
                    await SummonUnlessTheFieldIsEmpty();
                    break;
            }
        }
    }

    /// <summary>The template's flash, and a big burst over the clone in front, if there is one.</summary>
    public override void GetSkillDamageTween()
    {
        base.GetSkillDamageTween();
        if (Battle.RabbitTracker.GetFrontmostRabbitTransform() is { } front)
        {
            Effects.BigHitSpark(Node.Parent!, front.Position + new Vector2(0, 20));
        }
    }

    private static bool IsBig(Node? bigRabbit) => bigRabbit?.Get<BaseRabbit>() is { BigBuff.isBig: true };

    protected override void Assemble()
    {
        spear = Node.AddSprite(BossLook.Folder + "ScytheSpear", SpearFrom.X, SpearFrom.Y).Node.Ordered(Layers.Effects);
        spear.Hide();
    }

    private void ReleaseSmoke()
    {
        Sfx.Play(GeneratedSoundKeyList.FogRising);
        Battle.Scene.World.Child("Smoke", Node.Position + SmokeAt).Add(new VUZESmokeMachineSmoke());
    }

    /// <summary>A wind-up of four seconds, frame by frame, with the banner from one second into it to three and a half.</summary>
    private async Task Warn(string trigger)
    {
        WindUp(trigger);
        await Through(WarningSeconds);
        Announced();
    }

    private void WindUp(string trigger)
    {
        Announce(trigger, WarningSeconds);
        Figure.Sprite.Animator.SetTrigger(trigger);
        SoundTheWarning();
    }

    private Node? FrontmostBigRabbit => Battle.RabbitTracker.GetFrontmostTypeRabbitTransform(RabbitType.BigRabbit);

    /// <summary>
    /// The chop's wind-up, looked at every frame from its first: the big rabbit in front of the others, big at any of them
    /// before more than four seconds have passed, turns the chop aside.
    /// </summary>
    /// <returns>Whether the chop goes ahead.</returns>
    private async Task<bool> StartChopWarningFor4Seconds()
    {
        WindUp(Blows[0]);
        var since = Clock.Time;
        while (!HasPassed(since, WarningSeconds))
        {
            if (IsBig(FrontmostBigRabbit))
            {
                Announced();
                return false;
            }

            await WhileAlive(Wait.NextFrame().While(Node));
        }

        Announced();
        return true;
    }

    /// <summary>
    /// A big rabbit who has grown big just as the wind-up ended makes the machine shudder and nobody is hurt; otherwise the
    /// ten foremost clones die a quarter of a second later, through any shield.
    /// </summary>
    private async Task Chop()
    {
        if (IsBig(FrontmostBigRabbit))
        {
            _ = Figure.Sprite.Node.Shake(1, strength: 1, vibrato: 50, fadeOut: false);
            return;
        }

        await WhileAlive(Wait.Seconds(ChopDelay).While(Node));
        Sfx.Play(GeneratedSoundKeyList.RockSmash);
        Battle.Camera.CameraEffectShakeSmall();
        foreach (var rabbit in Battle.RabbitTracker.GetNearestRabbits(ChopCount))
        {
            rabbit.Get<IDamageable>()?.GetDamage(IDamageable.Lethal, ignoreInvincible: false);
        }
    }

    /// <summary>A soldier dropped onto the road, and a second's rest; on an empty field it goes back to rest at once.</summary>
    private async Task SummonUnlessTheFieldIsEmpty()
    {
        if (Battle.RabbitTracker.GetFrontmostRabbitTransform() is null)
        {
            Figure.Sprite.Animator.SetTrigger("BackToIdle");
            return;
        }

        Drop();
        Figure.Sprite.Animator.SetTrigger("BackToIdle");
        await WhileAlive(Wait.Seconds(SummonRest).While(Node));
    }

    /// <summary>The spear flies at the saucer; dodged, the saucer ducks under it, and missed, it is struck.</summary>
    private async Task Spear()
    {
        await StopIfKilled();
        var saucer = Battle.Saucer;
        spear.LocalPosition = SpearFrom;
        spear.Rotation = float.RadiansToDegrees(MathF.Atan2(spear.Position.Y - saucer.Node.Y, spear.Position.X - saucer.Node.X));
        spear.Show();
        var isDodged = Dodge is { } dodge && await dodge(DodgeLimit, ArrowBobs, spear);
        _ = spear.Move(saucer.Node.Position + new Vector2(-40, 0), 0.25f).Eased(Ease.InQuad).OnComplete(spear.Hide);
        if (isDodged)
        {
            await DuckUnder(saucer);
            return;
        }

        dodgeFailCount++;
        if (!await StrikeSaucer(saucer, dodgeFailCount))
        {
            Battle.StageEndManager.FailStage().Forget();
        }
    }
}
