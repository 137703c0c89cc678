namespace Quorvale.Battle;

/// <summary>The stage's budget of summons. A clone that dies does not give its summon back.</summary>
public sealed class RabbitCounter(HudPill pill, CommanderRabbitText commanderRabbitText) : Component
{
    private const int FewLeft = 10;
    private static readonly Color WarningColor = new(1, 0.3f, 1);

    private bool commanderHasWarned;
    private Tween? rabbitCounterTweener;

    public event Action? Summoned;

    public int rabbitTotalLimit { get; private set; }

    public int rabbitTotalCount { get; private set; }

    public bool IsSpent => rabbitTotalCount >= rabbitTotalLimit;

    /// <summary>Also brings the counter onto the HUD: a stage without summons shows none.</summary>
    public void SetRabbitTotalLimit(int totalLimit)
    {
        pill.Show(rabbitTotalLimit = totalLimit);
        pill.Node.Show();
    }

    public void RabbitTotalCountPlus()
    {
        var left = rabbitTotalLimit - ++rabbitTotalCount;
        pill.Show(left);
        if (left <= FewLeft)
        {
            Warn();
        }

        Summoned?.Invoke();
    }

    protected override void Awake() => pill.Node.Hide();

    /// <summary>Every summon from here on shakes the counter afresh; the saucer speaks up only the first time.</summary>
    private void Warn()
    {
        pill.Label.Color = WarningColor;
        rabbitCounterTweener?.Kill();
        rabbitCounterTweener = pill.Node.Shake(1, strength: 3, fadeOut: false).Loop(Tween.Forever).Unscaled();
        if (!commanderHasWarned)
        {
            CommanderRabbitWarning();
        }
    }

    private void CommanderRabbitWarning()
    {
        commanderHasWarned = true;
        pill.Icon.ScaleTo(1.25f, 0.3f).Loop(Tween.Forever, LoopType.Yoyo).Unscaled();
        commanderRabbitText.Show("CommanderRabbitText.ShortOfClones").Forget();
    }
}
