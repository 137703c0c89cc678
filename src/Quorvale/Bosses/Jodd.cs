using Quorvale.Battle;
using Quorvale.Enemies;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Bosses;

/// <summary>
/// The boss of 5-20: the great machine in Dr. Zodd's lab, round the black lump of a mind that took his place. It sleeps,
/// untagged and unhurt, until its stage wakes it. Then, over and over: five seconds of volleys at the three foremost
/// clones, and one of three specials drawn at random, each announced by the banner: a rain of meteors on the road, a laser
/// at the saucer that the player must dodge, or bombs dropped before its front. It never blows up: its death shuts it
/// down where it stands, and it stays there for what follows.
/// </summary>
public sealed class Jodd() : Boss(
    new BossStats(MaxHp: 900000, Power: 30, Reach: 200, AttackSpeed: 1.5, MaxAttackEnemyCount: 3, CoinReward: 30),
    new BossLook("Jodd", Width: 120, Top: 128)
    {
        Shot = "JoddShot",
        Muzzle = new Vector2(-86, 60),
        NumbersAt = new Vector2(-70, 44),
        HalfDestroyedTrigger = null,
    })
{
    public const double VolleySeconds = 5;
    public const double MeteorWarningSeconds = 4;
    public const double LaserWarningSeconds = 2;
    public const double SummonWarningSeconds = 4;

    public const int MeteorCount = 100;
    public const float MeteorSeconds = 2;
    public const int BombCount = 4;
    public const float BombSeconds = 1;

    /// <summary>How long the player has to drag the saucer out of the laser's way, in real seconds.</summary>
    public const float DodgeLimit = 0.8f;

    public const int ArrowBobs = 4;

    /// <summary>From the killing hit to the coins, and from the coins to the hand-over.</summary>
    public const double SecondsUntilPaid = 1;

    public const double SecondsUntilHandOver = 5;

    /// <summary>The rest after a first or second miss, as the saucer rights itself.</summary>
    private const double AfterAHit = 2;

    private const float DeathShakeSeconds = 5;

    /// <summary>The length of its laser's drawing, which is stretched to reach the saucer.</summary>
    private const float LaserLength = 100;

    /// <summary>
    /// How far its aim and a dodged beam reach on past the saucer, which hovers close by: the line of fire shows from
    /// under the dodge's arrow, and the beam that misses goes on across the lab.
    /// </summary>
    private const float LaserOvershoot = 160;

    /// <summary>Where the meteors start, from its pivot: high over the road before it.</summary>
    private static readonly Vector2 MeteorSky = new(0, 118);

    /// <summary>The lens of the emitter on its front shoulder, from which its shots and its laser come.</summary>
    private static readonly Vector2 Emitter = new(-86, 60);

    private Node meteorParent = null!;
    private Node lightning = null!;
    private Node laser = null!;

    /// <summary>How often the player has failed to dodge its laser in this fight.</summary>
    public int dodgeFailCount { get; private set; }

    /// <summary>
    /// The dodge window that its laser opens, given the time limit, the bobs of its arrow and the laser itself; it tells
    /// whether the player dragged the saucer aside in time. The stage that lays it hands it over.
    /// </summary>
    public Func<float, int, Node, Task<bool>>? Dodge { get; set; }

    /// <summary>Its bombs drop within forty of each other.</summary>
    protected override int DropSpread => 20;

    /// <summary>Whether it is in the fight: it takes no hit before its stage wakes it, nor after its death.</summary>
    public bool IsAwake => Enabled;

    /// <summary>The meteors of its rains so far.</summary>
    public int MeteorsFallen { get; private set; }

    /// <summary>Puts it into the fight, tagged and able to be hurt. Its attacks wait for <see cref="AttackRabbits"/>.</summary>
    public void Wake()
    {
        Enabled = true;
        Node.Tag = Tags.Enemy;
    }

    /// <summary>
    /// Five seconds of volleys, then a special drawn at random, for as long as it lives. The killing hit ends it at its
    /// next wait or check.
    /// </summary>
    public override async Task AttackRabbits()
    {
        Wake();
        Figure.Sprite.Animator.Play("Idle");
        while (!Node.IsDestroyed)
        {
            await Volleys(VolleySeconds);
            switch (Rng.Range(1, 4))
            {
                case 1:
                    Log.Info("Meteor 시작");
                    await Warn("MeteorReady", MeteorWarningSeconds);
                    Meteor();
                    break;
                case 2:
                    Log.Info("Laser 시작");
                    await Warn("LaserReady", LaserWarningSeconds);
                    await Laser();
                    break;
                default:
                    Log.Info("Summon 시작");
                    await Warn("SummonReady", SummonWarningSeconds);
                    if (!IsDead() && Battle.RabbitTracker.GetFrontmostRabbitTransform() is not null)
                    {
                        await StartDrop(BombSeconds, BombCount, Dying);
                    }

                    break;
            }
        }
    }

    /// <summary>Only while it is awake, and never after its death. It has no broken hull.</summary>
    public override void GetDamage(double amount, bool ignoreInvincible)
    {
        if (!Enabled || IsDead())
        {
            return;
        }

        var tenth = TenthOf(nowHp);
        base.GetDamage(amount, ignoreInvincible);
        if (!IsDead() && TenthOf(nowHp) < tenth && Figure.Sprite.Animator.State == "Idle")
        {
            Figure.Sprite.Animator.SetTrigger("Hurt");
        }
    }

    /// <summary>A skill's hit shows no flash on it.</summary>
    public override void GetSkillDamageTween()
    {
    }

    /// <inheritdoc cref="GetDamage"/>
    public override void ShowCriticalDamage(double amount)
    {
        if (Enabled)
        {
            base.ShowCriticalDamage(amount);
        }
    }

    /// <summary>A rain of <see cref="MeteorCount"/> meteors over <see cref="MeteorSeconds"/>, done once the last has begun.</summary>
    public Task Rain() => StartMeteor(MeteorSeconds, MeteorCount);

    /// <summary>Creates one meteor of a rain, somewhere over the road before it.</summary>
    public void DoMeteor()
    {
        var meteor = meteorParent.Child("Jodd Meteor", Rng.Range(-249, 101), Rng.Range(-34, -9));
        meteor.Add(new JoddMeteor());
        MeteorsFallen++;
    }

    /// <summary>
    /// It sleeps until its stage wakes it, and its bombs are the kind that add their own kill. The sky of its meteors, the
    /// lightning of its laser and the laser itself wait hidden.
    /// </summary>
    protected override void Assemble()
    {
        Enabled = false;
        Node.Tag = null;
        Soldier = EnemyKind.EnemyMachineBomb;
        // Its meteors fall from the sky over its own body: drawn just behind it, they streak out from behind it and
        // leave its face in view.
        meteorParent = Node.Parent!.Child("Meteor Parent", Node.Position + MeteorSky).Ordered(Layers.Actors);
        meteorParent.Depth = Node.Depth + 1;
        lightning = Node.AddSprite(BossLook.Folder + "JoddLightning", Emitter.X, Emitter.Y).Node.Ordered(Layers.Effects);
        lightning.Hide();
        laser = Node.Parent!.AddSprite(BossLook.Folder + "JoddLaser").Node.Ordered(Layers.Effects);
        laser.Hide();
    }

    private int TenthOf(double hp) => (int)Math.Ceiling(hp * 10 / Stats.MaxHp);

    /// <summary>
    /// Volleys for as long as no more than <paramref name="seconds"/>, less the <paramref name="rest"/> after one, have
    /// passed: each waits out its rest, or a frame when there is no clone.
    /// </summary>
    private async Task Volleys(double seconds, double rest = 0)
    {
        var since = Clock.Time;
        while (!HasPassed(since, seconds - rest))
        {
            await StopIfKilled();
            await WhileAlive(Volley().While(Node));
        }
    }

    /// <summary>It winds up, and the banner follows a second in. It fights on through the warning.</summary>
    private async Task Warn(string trigger, double seconds)
    {
        Announce(trigger, seconds);
        Figure.Sprite.Animator.SetTrigger(trigger);
        SoundTheWarning();
        if (trigger == "LaserReady")
        {
            // Off and on again, so that its crackle starts afresh.
            lightning.Hide();
            lightning.Show();
        }

        await Volleys(seconds, Stats.AttackSpeed);
        Announced();
    }

    /// <summary>The rain falls through the next volleys; once begun, nothing stops it.</summary>
    private void Meteor()
    {
        if (!IsDead())
        {
            Rain().Forget();
        }
    }

    /// <summary>
    /// A meteor every <paramref name="seconds"/> / <paramref name="count"/>, timed from the rain's start rather than from
    /// the meteor before, so that a gap shorter than a frame does not stretch the rain: a frame may bring two.
    /// </summary>
    private async Task StartMeteor(float seconds, int count)
    {
        Sfx.Play(GeneratedSoundKeyList.ZoddMeteor);
        var start = Clock.Time;
        for (var created = 0; created < count; await Wait.NextFrame())
        {
            var due = Math.Min(count, (int)((Clock.Time - start) * count / seconds + 1e-6) + 1);
            for (; created < due; created++)
            {
                DoMeteor();
            }
        }
    }

    /// <summary>The laser at the saucer: dodged, the saucer ducks under it; missed, it is struck.</summary>
    private async Task Laser()
    {
        if (IsDead())
        {
            lightning.Hide();
            return;
        }

        var saucer = Battle.Saucer;
        Aim(saucer);
        var isDodged = Dodge is { } dodge && await dodge(DodgeLimit, ArrowBobs, laser);
        Sfx.Play(GeneratedSoundKeyList.LaserShoot);
        Fire(isDodged).Forget();
        if (isDodged)
        {
            await DuckUnder(saucer);
            return;
        }

        dodgeFailCount++;
        if (await StrikeSaucer(saucer, dodgeFailCount))
        {
            await WhileAlive(Wait.Seconds(AfterAHit));
        }
        else if (!IsDead())
        {
            // Once the fight is won, a crash that was under way loses nothing.
            Battle.StageEndManager.FailStage().Forget();
        }
    }

    /// <summary>Lays the laser from its emitter to the saucer, charged but not yet fired.</summary>
    private void Aim(Saucer saucer)
    {
        var from = Node.Position + Emitter;
        var to = saucer.Node.Position;
        laser.Position = from;
        laser.Rotation = float.RadiansToDegrees(MathF.Atan2(from.Y - to.Y, from.X - to.X));
        laser.Scale = new Vector2((Vector2.Distance(from, to) + LaserOvershoot) / LaserLength, 1);
        laser.Get<Sprite>()!.Animator.Play("Charge");
        laser.Show();
    }

    /// <summary>The beam flares along its length and is gone; the lightning dies with it.</summary>
    private async Task Fire(bool isDodged)
    {
        Figure.Sprite.Animator.SetTrigger("Laser");
        laser.Get<Sprite>()!.Animator.Play("Fire");
        if (isDodged)
        {
            // It passes over the ducking saucer.
            _ = laser.RotateTo(laser.Rotation - 6, 0.25f);
        }
        else
        {
            // It stops where it strikes.
            laser.Scale = new Vector2(Vector2.Distance(laser.Position, Battle.Saucer.Node.Position) / LaserLength, 1);
        }

        await Wait.Seconds(0.5);
        laser.Hide();
        lightning.Hide();
    }

    /// <summary>
    /// No blast: it shuts down where it stands as the view shakes, pays its coins a second later, and five seconds after
    /// that its stage takes over. It stays.
    /// </summary>
    protected override async Task Die()
    {
        lightning.Hide();
        Figure.Sprite.Animator.Play("Dead");
        Battle.Camera.CameraEffectShakeForSeconds(DeathShakeSeconds);
        await Wait.Seconds(SecondsUntilPaid);
        Battle.CoinManager.AddCoin(Stats.CoinReward);
        await Wait.Seconds(SecondsUntilHandOver);
    }
}
