using Quorvale.Battle;
using Quorvale.Dialogue;
using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Stages;

/// <summary>
/// VUZE's evaluation wheel, hidden until spun. It halts the clones, announces the evaluation, turns two to four times and
/// slows to a stop: in the red quarter the clones are crushed by its hammers, anywhere else the enemies are.
/// </summary>
public sealed class Roulette : Component
{
    public const string Drawing = "Sprites/Stages/World4/Roulette";
    public const string WheelDrawing = "Sprites/Stages/World4/RouletteWheel";
    public const string HammerDrawing = "Sprites/Stages/World4/Hammer";

    /// <summary>The draw of where the wheel stops, in whole degrees from 0: below <see cref="BadQuarter"/> is the red quarter.</summary>
    public const string Landing = "roulette";

    public const int BadQuarter = 90;

    /// <summary>Where the wheel stands over the road: above the text box, below the top of the view.</summary>
    public const float Height = 24;

    /// <summary>Where the hammers wait, out of sight above the view.</summary>
    public const float HammerRestY = 150;

    private const double SpinSeconds = 1;
    private const double HoldSeconds = 1;
    private const double VerdictSeconds = 0.75;
    private const float StrikeSeconds = 0.25f;
    private const double BlowSeconds = 0.35;

    /// <summary>How far below a clone's place in its lane a hammer comes down; on an enemy it comes down to its place.</summary>
    private const float UnderClone = 40;

    private const float WheelY = 8;

    private readonly Node hammers;
    private Sprite board = null!;
    private Node wheel = null!;
    private Sfx sfx = null!;
    private Pause pause = null!;
    private DialogueLayer dialogue = null!;

    private Roulette(Node hammers) => this.hammers = hammers;

    /// <summary>A spin has come out good. Nothing sets it back.</summary>
    public bool IsGood { get; private set; }

    /// <summary>The wheel's turn, in degrees anticlockwise.</summary>
    public float Angle => wheel.Rotation;

    /// <summary>The hammers that are out, in order: each strikes the target of the same place.</summary>
    public IReadOnlyList<Node> Hammers => [.. hammers.Children.Where(hammer => hammer.Active)];

    /// <summary>Whether a wheel that stops at this angle gives a bad evaluation.</summary>
    public static bool IsBad(float angle) => ((angle % 360) + 360) % 360 < BadQuarter;

    /// <summary>A hidden wheel over the road at <paramref name="x"/>, and its hammers, out of sight above the field.</summary>
    public static Roulette Create(Node world, float x, int hammerCount)
    {
        var hammers = world.Child("Hammers", x, HammerRestY).Ordered(Layers.Saucer + 1);
        for (var i = 0; i < hammerCount; i++)
        {
            hammers.AddSprite(HammerDrawing, x: i * 20);
        }

        var roulette = world.Child("Roulette", x, Height, active: false).Ordered(Layers.Saucer - 2).Add(new Roulette(hammers));
        roulette.board = roulette.Node.AddSprite(Drawing);
        roulette.wheel = roulette.Node.Child("Wheel", y: WheelY);
        roulette.wheel.AddSprite(WheelDrawing);
        roulette.Node.Child("Pointer", y: WheelY).AddSprite(Drawing + "Pointer");
        // Each verdict is named on the plate below its side of the wheel: the red quarter is the one right of the pointer.
        roulette.Node.AddText("Minigame.Roulette.GoodResult", size: 5, x: -20, y: -24.5f, width: 34, height: 8, Palette.Cream,
            FontStyle.Outline);
        roulette.Node.AddText("Minigame.Roulette.BadResult", size: 5, x: 20, y: -24.5f, width: 34, height: 8, Palette.Cream,
            FontStyle.Outline);
        return roulette;
    }

    public void Construct(Sfx sfx, Pause pause, DialogueLayer dialogue) => (this.sfx, this.pause, this.dialogue) = (sfx, pause, dialogue);

    /// <summary>Shows the wheel and sets it spinning. It returns at once, with the clones halted and the narrator speaking.</summary>
    public void Spin()
    {
        Node.Show();
        board.Show("face", "calm");
        SpinRoutine().Forget();
    }

    private async Task SpinRoutine()
    {
        pause.RabbitPause();
        await Announce(0);

        var start = ((wheel.Rotation % 360) + 360) % 360;
        var landing = Rng.Range(0, 360, Landing);
        var turns = Rng.Range(2, 4);
        var target = start + (360 * turns) + ((((landing - start) % 360) + 360) % 360);
        var elapsed = 0.0;
        while (elapsed < SpinSeconds)
        {
            wheel.Rotation = float.Lerp(start, target, OutQuint((float)(elapsed / SpinSeconds)));
            var before = Clock.Time;
            await Wait.NextFrame();
            elapsed += Clock.Time - before;
        }

        wheel.Rotation = target;
        await Wait.Seconds(HoldSeconds);

        if (IsBad(target))
        {
            sfx.Play(GeneratedSoundKeyList.RouletteBad);
            await Wait.Seconds(VerdictSeconds);
            await Announce(1);
            board.Show("face", "angry");
            Strike(Tags.Rabbit);
        }
        else
        {
            var middle = Node.Position + new Vector2(0, WheelY);
            Effects.Sparkle(Node.Parent!, middle, scale: 2);
            Effects.CoinBurst(Node.Parent!, middle, scale: 1.4f);
            sfx.Play(GeneratedSoundKeyList.RouletteGood);
            await Wait.Seconds(VerdictSeconds);
            await Announce(2);
            IsGood = true;
            Strike(Tags.Enemy);
        }

        // The clones go on at once, and the wheel is gone before the hammers land.
        pause.RabbitResume();
        Node.Hide();
    }

    private async Task Announce(int line)
    {
        await dialogue.Say(Portrait.UnknownR, RabbitEmotion.Normal, Line.Of($"Minigame.Roulette.{line}"));
        dialogue.Close();
    }

    private static float OutQuint(float t) => Math.Clamp(1 - MathF.Pow(1 - t, 5), 0, 1);

    private void Strike(string tag)
    {
        // Targets and hammers pair in order, as many pairs as the shorter list holds.
        foreach (var (target, hammer) in SceneLoader.Active.Tagged(tag).Zip(Hammers))
        {
            StrikeOne(target, hammer, tag == Tags.Rabbit ? UnderClone : 0).Forget();
        }
    }

    /// <param name="below">How far under the target's local Y the hammer comes down.</param>
    internal static async Task StrikeOne(Node target, Node hammer, float below)
    {
        var rest = hammer.Y;
        hammer.X = target.X + 4;
        var down = target.Parent is { } parent ? parent.ToWorld(new Vector2(0, target.LocalY - below)).Y : target.Y - below;
        _ = hammer.MoveY(down, StrikeSeconds).Eased(Ease.InQuart);
        await Wait.Seconds(BlowSeconds);
        target.Get<IDamageable>()?.GetDamage(IDamageable.Lethal, ignoreInvincible: false);
        await hammer.MoveY(rest, StrikeSeconds).Eased(Ease.OutQuart);
    }
}
