/*
 * Builds a speaker's figure under a holder node and poses it for an emotion. Build sets outline,
 * look and face first, with FaceOf naming the face, then adds posture, drips, an anger mark and
 * shaking, which can combine. It returns the body sprite, so a caller such as PromptPanel can
 * still change the face afterwards.
 */
using Quorvale.UI;
using static Quorvale.Dialogue.RabbitEmotion;

namespace Quorvale.Dialogue;

/// <summary>An enlarged figure acting out an emotion, in unscaled time because talks stop the game's.</summary>
internal static class PortraitFigure
{
    /// <summary>The face that a figure shows when the speaker feels nothing in particular.</summary>
    public const string UsualFace = "normal";

    /// <summary>How wide the outline comes out, whatever the enlargement, as a multiple of a clone's.</summary>
    private const float OutlineWeight = 1.9f;
    private const float SmallShake = 3;
    private const float LargeShake = 10;
    private const float ShakeSeconds = 10;
    private const float DripSeconds = 0.5f;

    public static Sprite Build(Node parent, Speaker speaker, string drawing, RabbitEmotion emotion)
    {
        var holder = parent.Child("Holder", 0, speaker.Waist * speaker.Scale);
        var body = holder.AddSprite(drawing, scale: speaker.Scale);
        // At scale 3.8 this gives 0.5, which the enlargement brings back to 1.9; below scale 1.9
        // the cap of 1 applies.
        body.OutlineScale = MathF.Min(1, OutlineWeight / speaker.Scale);
        body.SetPartVisible("shadow", false);
        if (speaker.Look is var (part, variant))
        {
            body.Show(part, variant);
        }
        // A drawing that lacks this face variant keeps the face it has.
        if (FaceOf(emotion) is { } face && body.Drawing.Has("face", face))
        {
            body.Show("face", face);
        }

        if (emotion is Tear or SmallCry or BigCry or Sad or Upset)
        {
            body.Animator.Play("Droop");
        }

        // Flips Y and enlarges, so an eye at (4, -6) with scale 2 lands at (8, 12) from the
        // holder.
        var eye = speaker.Eye * new Vector2(1, -1) * speaker.Scale;
        var temple = speaker.Temple * new Vector2(1, -1) * speaker.Scale;
        if (emotion is Tear or SmallCry or BigCry)
        {
            Drip(holder, "Sprites/Dialogue/Tear", eye, from: -2.5f, to: -30);
        }

        if (emotion is Sweat or Embarrassed or Upset)
        {
            Drip(holder, "Sprites/Dialogue/Sweat", temple, from: 2, to: -10);
        }

        if (emotion is BigAnger)
        {
            holder.AddSprite("Sprites/Dialogue/Anger", temple.X, temple.Y + speaker.Scale * 2);
        }

        if (emotion is SmallAnger or SmallCry or BigAnger or BigCry)
        {
            var strength = emotion is BigAnger or BigCry ? LargeShake : SmallShake;
            // Shaking the holder moves body, drips and anger mark together.
            holder.Shake(ShakeSeconds, strength, fadeOut: false).Loop(Tween.Forever).Unscaled();
        }

        return body;
    }

    /// <summary>
    /// Null leaves the face alone, as for Sweat, which shows only its drip.
    /// </summary>
    public static string? FaceOf(RabbitEmotion emotion) => emotion switch
    {
        SmallAnger => "shout",
        BigAnger => "angry",
        BigCry => "cry",
        Unhappy or Embarrassed => "unhappy",
        Tear or SmallCry or Sad or Upset => "sad",
        Shy => "shy",
        _ => null,
    };

    /// <summary>
    /// Both offsets count from the source and ignore the speaker's scale: a tear runs from 2.5 to
    /// 30 below the eye.
    /// </summary>
    private static void Drip(Node holder, string drawing, Vector2 source, float from, float to) =>
        holder.AddSprite(drawing, source.X, source.Y + from).Node
            .MoveLocalY(source.Y + to, DripSeconds).Eased(Ease.InSine).Loop(Tween.Forever).Unscaled();
}
