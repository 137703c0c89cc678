/*
 * Runs the fog's time limit from a single TimerOn call: the bar fills over the full time, the last
 * five digits are counted down over its end, and then everything tagged Rabbit is hit and the
 * stage fails. Vanish ends this early by setting isVanished, which KillRabbits checks before the
 * wipe and Fog checks before another rise. Construct must have supplied the sounds before TimerOn
 * plays one.
 */
using System.Globalization;
using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>The fog's time bar. It counts the last seconds down, then wipes out every clone and fails the stage.</summary>
public sealed class DeathTimer(StageEndManager stageEndManager, Pause pause) : Component
{
    private const int FirstDigit = 5;
    private const double SecondsAfterLastDigit = 1.2;
    private const double WipeDelay = 0.05;
    /// <summary>
    /// 4 digits of 1 second, the last of 1.2 and the wipe's 0.05 make 5.25, so a 60-second limit
    /// starts counting at 54.75 and wipes at 60.
    /// </summary>
    private const double CountdownSeconds = FirstDigit - 1 + SecondsAfterLastDigit + WipeDelay;

    private const float Width = 92;
    private const float Height = 13;
    private const float FromRightEdge = 72;

    private static readonly Color Toxic = Color.Hex(0xc4f06a);

    private Sfx sfx = null!;
    private ProgressBar progress = null!;
    private Label countdown = null!;

    public bool isVanished { get; private set; }

    public void Construct(Sfx sfx) => this.sfx = sfx;

    public async Task TimerOn(float seconds)
    {
        // Comes before the bar is used: Fog creates this node inactive, and progress and countdown
        // stay null until Awake has run.
        Node.Show();
        _ = Node.PopIn();
        _ = progress.Progress.ScaleXTo(1, seconds).Eased(Ease.Linear);
        sfx.Play(GeneratedSoundKeyList.FogRising);
        await Wait.Seconds(seconds - CountdownSeconds).While(Node);

        progress.Fill.Color = Palette.Coral;
        for (var digit = FirstDigit; digit >= 1; digit--)
        {
            Countdown(digit);
            await Wait.Seconds(digit > 1 ? 1 : SecondsAfterLastDigit).While(Node);
        }

        await KillRabbits();
    }

    public void Vanish()
    {
        isVanished = true;
        Node.Destroy();
    }

    protected override void Awake()
    {
        Node.Anchored(Anchors.TopRight).Sized(Width, Height).LocalPosition = new Vector2(-FromRightEdge, BattleHud.RowY);
        Node.Add(HudPill.Backing());
        progress = ProgressBar.Create(Node.Child("Time Bar", x: 6).Sized(Width - 20, height: 7), Toxic);
        Node.AddSprite("Sprites/Weather/FogIcon", x: 6).Node.Anchored(Anchors.Left);
        countdown = Node.AddLabel("", size: 24, color: Palette.Coral, style: FontStyle.Outline);
    }

    private void Countdown(int digit)
    {
        countdown.Text = digit.ToString(CultureInfo.InvariantCulture);
        // The previous digit left the label faded out and raised, so both are reset; the
        // half-second fade ends before the next digit is due.
        countdown.Alpha = 1;
        countdown.Fade(0, seconds: 0.5f).Eased(Ease.InQuint);
        countdown.Node.LocalY = -25;
        countdown.Node.MoveLocalY(-20, seconds: 0.5f);
        sfx.Play(GeneratedSoundKeyList.FogTick);
    }

    private async Task KillRabbits()
    {
        if (isVanished)
        {
            return;
        }

        pause.RabbitPause();
        // Already counted in CountdownSeconds, so the hit falls as the bar becomes full.
        await Wait.Seconds(WipeDelay);
        Wipe.HitAll(Tags.Rabbit);
        stageEndManager.FailStage().Forget();
    }
}
