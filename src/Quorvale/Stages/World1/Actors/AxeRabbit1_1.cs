/*
 * Walks a figure along the road, halts it at an enemy and strikes that enemy about once a second,
 * while its own health stays above a floor. A touch sets the stopper, which Update checks each
 * frame, and starts the Attack loop; once the stopper is destroyed, walking resumes. Construct has
 * to come before Start and before the first hit, as both use what it hands over.
 */
using Quorvale.Battle;
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Stages;

/// <summary>Zad in person, before there are clones. Once enabled he walks, picks at whatever stops him, and cannot die.</summary>
public sealed class AxeRabbit1_1 : Component, IDamageable
{
    public const int WalkingSpeed = 30;

    private const double MaxHp = 160;
    private const double LeastHp = 2;
    private const double Power = 1;
    private const double SecondsPerBlow = 1;
    private const float BarY = 24;

    private readonly Sprite figure;
    private readonly ProgressBar progressBar;
    private RabbitTracker rabbitTracker = null!;
    private Sfx sfx = null!;
    private Node? stopper;

    public AxeRabbit1_1(Sprite figure)
    {
        this.figure = figure;
        figure.Node.Tag = Tags.Rabbit;
        figure.Node.Add(new Trigger(BaseRabbit.Width, CloneFigure.Height));
        progressBar = ProgressBar.Create(figure.Node.Child("Progress Bar", 0, BarY, active: false).Sized(18, 3), Palette.Leaf);
        progressBar.SetMaxAndValue(MaxHp, MaxHp);
    }

    public bool isMovingRight { get => !figure.FlipX; set => figure.FlipX = !value; }

    public int speed { get; set; } = WalkingSpeed;

    public double nowHp { get; private set; } = MaxHp;

    public void Construct(RabbitTracker rabbitTracker, Sfx sfx) => (this.rabbitTracker, this.sfx) = (rabbitTracker, sfx);

    public void GetDamage(double amount, bool ignoreInvincible)
    {
        // The floor keeps him alive: from 160, a hit of 100 leaves 60, and the bar turns coral
        // because 60 is not above 80. Another 100 leaves 2, not -40, though the damage text still
        // gets the full amount.
        nowHp = Math.Max(LeastHp, nowHp - amount);
        progressBar.SetValue(nowHp);
        progressBar.Fill.Color = nowHp > MaxHp / 2 ? Palette.Leaf : Palette.Coral;
        DamageText.ShowHit(Node.Parent!, progressBar.Node.Position, amount, isGuarded: false);
        figure.Animator.SetTrigger("Hurt");
        Node.Hop(height: 5, seconds: 0.2f);
        sfx.PlayVaried(GeneratedSoundKeyList.RabbitDamage);
    }

    protected override void Start()
    {
        progressBar.Node.Show();
        rabbitTracker.Add(RabbitType.AxeRabbit, Node);
    }

    protected override void OnDisable() => progressBar.Node.Hide();

    protected override void Update()
    {
        // A null stopper and a destroyed one both count as a free road, so nothing has to clear
        // the field.
        var isWalking = speed > 0 && stopper is not { IsDestroyed: false };
        figure.Animator.SetBool("isWalking", isWalking);
        if (isWalking)
        {
            Node.LocalX += (isMovingRight ? speed : -speed) * Clock.Delta;
        }
    }

    protected override void OnTriggerEnter(Node other)
    {
        if (other.Tag == Tags.Enemy && other != stopper)
        {
            Attack(stopper = other).Forget();
        }
    }

    private async Task Attack(Node enemy)
    {
        while (true)
        {
            // Waiting first puts the opening blow a second after contact. The loop has no exit of
            // its own and relies on this wait, which is tied to the enemy.
            await Wait.Seconds(SecondsPerBlow).While(enemy);
            figure.Animator.SetTrigger("Attack");
            enemy.Get<IDamageable>()?.GetDamage(Power, ignoreInvincible: false);
            sfx.PlayVaried(GeneratedSoundKeyList.RabbitAttack);
        }
    }
}
