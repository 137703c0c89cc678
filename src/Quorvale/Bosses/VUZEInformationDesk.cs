using Quorvale.Battle;
using Quorvale.Enemies;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Bosses;

/// <summary>
/// The boss of 5-1: the reception desk of VUZE's headquarters, which lies sunk in the floor behind its pleasant front until
/// its stage raises it. Its arm strikes every clone on the field at once, wherever it stands: after four seconds at rest,
/// a crush of three blows or one punch, drawn at random and announced a second in. It takes no hit until its attacks
/// start. Its death lights a string of fires along it, then blows it apart and takes every clone with it.
/// </summary>
public sealed class VUZEInformationDesk() : Boss(
    new BossStats(MaxHp: 200000, Power: 120, Reach: 200, AttackSpeed: 1.5, MaxAttackEnemyCount: 20, CoinReward: 2000),
    new BossLook("InformationDesk", Width: 96, Top: 104) { NumbersAt = new Vector2(-62, 42), HalfDestroyedTrigger = null })
{
    /// <summary>How far below its place it lies until it rises.</summary>
    public const float SunkDepth = 80;

    public const double CrushBlow = 300;
    public const double PunchBlow = 500;

    /// <summary>When each blow of a crush lands, from the start of the attack.</summary>
    public static readonly double[] CrushBlowsAt = [0.4, 1.0, 1.6];

    public const double CrushSeconds = 1.85;
    public const double PunchLandsAt = 1.3;
    public const double PunchSeconds = 1.55;

    /// <summary>The rest before each attack.</summary>
    public const double RestSeconds = 4;

    public const double SecondsPerFire = 0.1;
    public const double SecondsUntilBlast = 3.5;

    private const float ShakeSeconds = 3;
    private const float FloorHeight = 200;
    private const float FloorWidth = 240;
    private const double SmokeSeconds = 0.4;

    /// <summary>Where the fires of its death break out, in the order they do: the screen, the arm, the counter.</summary>
    private static readonly Vector2[] FireSpots =
        [new(-8, 86), new(26, 70), new(-30, 40), new(14, 22), new(40, 44), new(-18, 62), new(2, 6)];

    private readonly List<Node> fires = [];
    private Node floor = null!;
    private Node machine = null!;
    private Node? mask;

    /// <summary>Whether its pleasant front still stands before it.</summary>
    public bool IsMasked => mask is { IsDestroyed: false };

    /// <summary>Whether it still lies in the floor, below its place.</summary>
    public bool IsSunk { get; private set; }

    /// <summary>The pose of its arm: "idle", "crush" or "punch".</summary>
    public string ArmPose { get; private set; } = "idle";

    /// <summary>The fires of its death that are burning.</summary>
    public int FiresLit => fires.Count(static fire => fire.Active);

    /// <summary>
    /// Wakes it, and from then on, until its death, its HP counts. Then rest until more than four seconds have passed, and
    /// an attack, over and over. The killing hit ends it at its next rest; an attack under way lands all its blows first.
    /// </summary>
    public override async Task AttackRabbits()
    {
        Enabled = true;
        while (!Node.IsDestroyed)
        {
            await NormalAttackFor4Seconds();
            if (Rng.Range(1, 3) == 1)
            {
                Log.Info("Crush 시작");
                await Crush();
            }
            else
            {
                Log.Info("Punch 시작");
                await Punch();
            }
        }
    }

    /// <summary>Only once it is awake, and never after its death.</summary>
    public override void GetDamage(double amount, bool ignoreInvincible)
    {
        if (Enabled)
        {
            base.GetDamage(amount, ignoreInvincible);
        }
    }

    /// <inheritdoc cref="GetDamage"/>
    public override void GetSkillDamageTween()
    {
        if (Enabled)
        {
            base.GetSkillDamageTween();
        }
    }

    /// <inheritdoc cref="GetDamage"/>
    public override void ShowCriticalDamage(double amount)
    {
        if (Enabled)
        {
            base.ShowCriticalDamage(amount);
        }
    }

    /// <summary>
    /// Rises out of the floor to its place, and its front starts to break away. Nothing of it shows below the floor on the way.
    /// </summary>
    public async Task Rise(float seconds)
    {
        Sfx.Play(GeneratedSoundKeyList.ShakeLonger);
        Sfx.Play(GeneratedSoundKeyList.Sfx_5_1infodeskup);
        mask?.Get<Sprite>()?.Animator.Play("Unmask");
        Figure.Sprite.Animator.Play("Rise");
        await machine.MoveLocalY(machine.LocalY + SunkDepth, seconds);
        IsSunk = false;
        floor.ClipsChildren = false;
        Figure.Sprite.Animator.Play("Idle");
    }

    /// <summary>Takes its pleasant front away for good.</summary>
    public void Unmask()
    {
        mask?.Destroy();
        mask = null;
    }

    /// <summary>
    /// It starts asleep, sunk in the floor behind its front. A floor that cuts off whatever lies below the road holds its
    /// machine, and the fires of its death wait on it unlit.
    /// </summary>
    protected override void Assemble()
    {
        Enabled = false;
        machine = Figure.Sprite.Node.Parent!;
        floor = Node.Child("Floor", 0, FloorHeight / 2 - EnemyLook.PivotHeight).Sized(FloorWidth, FloorHeight);
        floor.ClipsChildren = true;
        machine.SetParent(floor, keepPlace: false);
        machine.LocalPosition = new Vector2(0, -floor.LocalY - SunkDepth);
        IsSunk = true;
        foreach (var spot in FireSpots)
        {
            var fire = machine.AddSprite(BossLook.Folder + "InformationDeskFire", spot.X, spot.Y).Node;
            fire.Hide();
            fires.Add(fire);
        }

        mask = Node.AddSprite(BossLook.Folder + "InformationDeskMask").Node;
    }

    /// <summary>Frame by frame, until more than four seconds have passed: it deals no blow meanwhile.</summary>
    private async Task NormalAttackFor4Seconds()
    {
        var since = Clock.Time;
        while (!HasPassed(since, RestSeconds))
        {
            await StopIfKilled();
            await WhileAlive(Wait.NextFrame().While(Node));
        }
    }

    /// <summary>The arm comes down three times on the floor; the clones on the field as it first lands take all three.</summary>
    private async Task Crush()
    {
        WarnOf("Crush", CrushSeconds);
        Pose("crush");
        Figure.Sprite.Animator.SetTrigger("Crush");
        await Wait.Seconds(CrushBlowsAt[0]);
        var struck = Battle.Scene.Tagged(Tags.Rabbit);
        for (var i = 0; i < CrushBlowsAt.Length; i++)
        {
            Strike(struck, CrushBlow);
            var next = i + 1 < CrushBlowsAt.Length ? CrushBlowsAt[i + 1] : CrushSeconds;
            await Wait.Seconds(next - CrushBlowsAt[i]);
        }

        Pose("idle");
        Announced();
    }

    /// <summary>The arm draws back and drives its fist into the floor, which throws every clone there.</summary>
    private async Task Punch()
    {
        WarnOf("Punch", PunchSeconds);
        Pose("punch");
        Figure.Sprite.Animator.SetTrigger("Punch");
        await Wait.Seconds(PunchLandsAt);
        Strike(Battle.Scene.Tagged(Tags.Rabbit), PunchBlow);
        await Wait.Seconds(PunchSeconds - PunchLandsAt);
        Pose("idle");
        Announced();
    }

    /// <summary>Its attacks begin at once, and the banner follows a second in.</summary>
    private void WarnOf(string attack, double seconds)
    {
        Announce(attack, seconds);
        SoundTheWarning();
    }

    private void Pose(string pose)
    {
        ArmPose = pose;
        if (!Node.IsDestroyed)
        {
            Figure.Sprite.SetPartVisible("armIdle", pose == "idle");
            Figure.Sprite.SetPartVisible("armCrush", pose == "crush");
            Figure.Sprite.SetPartVisible("armPunch", pose == "punch");
        }
    }

    /// <summary>A blow to each clone of the list that is still on the field, however far it stands.</summary>
    private void Strike(List<Node> clones, double blow)
    {
        Sfx.Play(GeneratedSoundKeyList.RockSmash);
        Battle.Camera.CameraEffectShakeSmall();
        foreach (var clone in clones)
        {
            if (!clone.IsDestroyed && clone.Get<IDamageable>() is { } damageable)
            {
                Effects.HitSpark(clone.Parent!, clone.Position + new Vector2(0, 16));
                damageable.GetDamage(blow, ignoreInvincible: false);
            }
        }
    }

    /// <summary>
    /// It stops still and shakes as its fires break out one by one; three and a half seconds later it blows apart, and the
    /// blast takes every clone.
    /// </summary>
    protected override async Task Die()
    {
        Sfx.Play(GeneratedSoundKeyList.machineexplode);
        Figure.Sprite.Show("face", "fierce");
        Figure.Sprite.Animator.Enabled = false;
        _ = machine.Shake(ShakeSeconds, strength: 2, vibrato: 50, fadeOut: false);
        foreach (var fire in fires)
        {
            fire.Show();
            Sfx.PlayWithPitch(GeneratedSoundKeyList.commonExplosion, Rng.Cosmetic(1.1f, 1.5f));
            await Wait.Seconds(SecondsPerFire);
        }

        await Wait.Seconds(SecondsUntilBlast);
        foreach (var fire in fires)
        {
            fire.Hide();
        }

        BlowUp();
        await Wait.Seconds(SecondsAfterBlast);
    }

    /// <summary>Smoke rolls from its foot as every clone goes down with it.</summary>
    protected override void AtTheBlast()
    {
        Effects.Smoke(Node.Parent!, new Vector2(Node.X, Node.Y - 10), scale: 3).Destroy(afterSeconds: (float)SmokeSeconds);
        KillEveryClone();
    }
}
