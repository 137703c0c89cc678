using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Dialogue;

/// <summary>Shows who is speaking, one figure at a time, and gives the next talk that speaker's voice.</summary>
public sealed class RabbitPortrait(TextPanel panel)
{
    private const float SideX = 116;
    private const float EntranceDrop = 9;
    private const float EntranceSeconds = 0.22f;

    private Portrait? shown;
    private Sprite? figure;

    /// <summary>A speaker who has their back to the others for now.</summary>
    public Portrait? TurnedAway { get; set; }

    /// <summary>While set, it is drawn in place of whoever speaks, and borrows their voice.</summary>
    public Speaker? StandIn { get; set; }

    public static string? GetVoicePath(Portrait portrait) => Speakers.Of(portrait).Voice;

    public static string GetVoicePath(RabbitType type) => GetVoicePath(type switch
    {
        RabbitType.MechanicMinion => Portrait.MechanicRabbitR,
        _ => type.IsCrew() ? GetRabbitTypeFromTrackerType(type, RabbitPosition.Right) : Portrait.UnknownR,
    })!;

    /// <summary>The portrait of one of the crew, on either side.</summary>
    public static Portrait GetRabbitTypeFromTrackerType(RabbitType type, RabbitPosition position) =>
        type.IsCrew() && Enum.IsDefined(position)
            ? Enum.Parse<Portrait>($"{type}{(position == RabbitPosition.Left ? 'L' : 'R')}")
            : throw new ArgumentException($"이 콤비네이션은 없는데요 ({type} + {position})");

    public void SetPortrait(Portrait portrait, RabbitEmotion emotion)
    {
        var isNewcomer = portrait != shown;
        Disable();
        shown = portrait;
        panel.SetSpeaker(portrait, emotion);
        var speaker = StandIn ?? Speakers.Of(portrait);
        if (speaker.Drawing is null)
        {
            return;
        }

        var isLeft = portrait.Side() == RabbitPosition.Left;
        var node = panel.Box.Seat.Child(portrait.ToString(), isLeft ? -SideX : SideX, isNewcomer ? -EntranceDrop : 0);
        var looksRight = isLeft != (portrait == TurnedAway);
        node.Scale = new Vector2(looksRight == speaker.FacesLeft ? -1 : 1, 1);
        node.MoveLocalY(0, EntranceSeconds).Eased(Ease.OutBack).Unscaled();
        figure = PortraitFigure.Build(node, speaker, speaker.Drawing, emotion);
    }

    /// <summary>For this step, the speaker holds up a drawing of the figure's own scale in place of the usual tool.</summary>
    public void Brandish(string drawing)
    {
        if (figure is null)
        {
            return;
        }

        figure.SetPartVisible("arm", false);
        var held = figure.Node.Parent!.AddSprite(drawing, scale: figure.Node.Scale.X);
        held.OutlineScale = figure.OutlineScale;
        held.Node.SetSiblingIndex(0);
    }

    public void Disable()
    {
        figure = null;
        shown = null;
        panel.Box.Seat.DestroyChildren();
    }
}
