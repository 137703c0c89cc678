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
    new BossLook("ScytheMachine", Width: 100, Top: 112))
{
    private const double IdleSeconds = 5;
    private const double WarningSeconds = 4;
    private const double ChopDelay = 0.25;
    private const int ChopCount = 10;
    private const float DodgeLimit = 1.2f;
    private const int ArrowBobs = 6;
    private static readonly Vector2 SmokeAt = new(-50, 14);
    private static readonly Vector2 SpearFrom = new(-34, 74);

    /// <summary>The three blows, which it announces for four seconds each.</summary>
    private static readonly string[] Blows = ["Chop", "Spear", "Summon"];

    private Node spear = null!;

    /// <summary>How often the player has failed to dodge its spear in this fight.</summary>
    public int dodgeFailCount { get; private set; }

    /// <summary>
    /// The dodge window that its spear opens, given the time limit, the bobs of its arrow and the spear itself; it tells
    /// whether the player dragged the saucer aside in time. The stage that lays it hands it over.
    /// </summary>
    public Func<float, int, Node, Task<bool>>? Dodge { get; set; }

    /// <summary>Its bar stays until its stage hides it.</summary>
    protected override bool FadesItsBar => false;

    /// <summary>It runs its own cycle, so it has no table.</summary>
    protected override IReadOnlyList<Special> Attacks => [];

    /// <summary>Five seconds of rest ending in smoke, then one of its three blows drawn at random, for as long as it lives.</summary>
    public override async Task AttackRabbits()
    {
        Figure.Sprite.Animator.Play("Idle");
        while (!IsDead())
        {
            await WhileAlive(Wait.Seconds(IdleSeconds).While(Node));
            ReleaseSmoke();
            var blow = Rng.Range(0, Blows.Length);
            Announce(IdleSeconds, WarningSeconds, Blows[blow] + "Ready");
            switch (blow)
            {
                case 0:
                    await ChopUnlessCountered();
                    break;
                case 1:
                    await Spear();
                    break;
                default:
                    await SummonAfterWarning();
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

    /// <summary>The banner shows from one second into each warning to half a second before its end.</summary>
    private void Warn(string trigger)
    {
        Figure.Sprite.Animator.SetTrigger(trigger);
        SoundTheWarning();
    }

    private Node? FrontmostBigRabbit => Battle.RabbitTracker.GetFrontmostTypeRabbitTransform(RabbitType.BigRabbit);

    /// <summary>A big rabbit in front of the others who is big at any moment of the wind-up stops the chop.</summary>
    private async Task ChopUnlessCountered()
    {
        Warn("ChopReady");
        var end = Clock.Time + WarningSeconds;
        await WhileAlive(Wait.Until(() => Clock.Time > end || IsBig(FrontmostBigRabbit)).While(Node));
        Announcing = null;
        if (IsBig(FrontmostBigRabbit))
        {
            Figure.Sprite.Animator.SetTrigger("CounterTrue");
            Sfx.Play(GeneratedSoundKeyList.Break);
            _ = Figure.Sprite.Node.Shake(1, strength: 1, vibrato: 50, fadeOut: false);
            return;
        }

        Figure.Sprite.Animator.SetTrigger("CounterFalse");
        await WhileAlive(Wait.Seconds(ChopDelay));
        Sfx.Play(GeneratedSoundKeyList.RockSmash);
        Battle.Camera.CameraEffectShakeSmall();
        foreach (var rabbit in Battle.RabbitTracker.GetNearestRabbits(ChopCount))
        {
            rabbit.Get<IDamageable>()?.GetDamage(IDamageable.Lethal, ignoreInvincible: false);
        }
    }

    private async Task SummonAfterWarning()
    {
        Warn("SummonReady");
        await WhileAlive(Wait.Seconds(WarningSeconds).While(Node));
        Announcing = null;
        if (Battle.RabbitTracker.GetFrontmostRabbitTransform() is null)
        {
            Figure.Sprite.Animator.SetTrigger("BackToIdle");
            return;
        }

        await StartDrop(1, 1, Dying);
        Figure.Sprite.Animator.SetTrigger("BackToIdle");
    }

    /// <summary>The spear flies at the saucer; dodged, the saucer ducks under it, and missed, it is struck.</summary>
    private async Task Spear()
    {
        Warn("SpearReady");
        await WhileAlive(Wait.Seconds(WarningSeconds).While(Node));
        Announcing = null;
        if (Dying.IsCancellationRequested)
        {
            return;
        }

        Figure.Sprite.Animator.SetTrigger("Spear");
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
