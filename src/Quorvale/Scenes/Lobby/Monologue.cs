using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>A speech bubble in the cabin, which shows for a moment and keeps itself on the screen.</summary>
public sealed class Monologue(Node box, float rightEdge) : Component
{
    private const float ShownSeconds = 1.5f;
    private const float ScreenMargin = 2;

    /// <summary>How near to its box's end the tail may come.</summary>
    private const float TailInset = 13;

    private Node? sign;

    /// <param name="y">The height of the tail's tip.</param>
    /// <param name="rightEdge">How far right the screen is free for it.</param>
    public static Monologue Create(Node speaker, string key, float y, float rightEdge = Screen.Width / 2)
    {
        var bubble = speaker.AddSpeechBubble(key, 0, y).Ordered(Layers.Hud + 40);
        return bubble.Add(new Monologue(bubble.Children[0], rightEdge));
    }

    /// <summary>The stage's sign under the ceiling, which a bubble from the top bunk may cover.</summary>
    public void Construct(LobbyConsole console) => sign = console.StageName.Node.Parent;

    /// <summary>Each word said goes away by itself, a second and a half of game time later.</summary>
    public void Say()
    {
        Node.Show();
        Node.PopIn();
        HideLater().Forget();
    }

    protected override void LateUpdate()
    {
        var reach = box.Size.X / 2 + ScreenMargin;
        var slack = Math.Max(0, box.Size.X / 2 - TailInset);
        box.LocalX = Math.Clamp(Math.Clamp(Node.X, reach - Screen.Width / 2, rightEdge - reach) - Node.X, -slack, slack);
        FreeTheSign();
    }

    private async Task HideLater()
    {
        await Wait.Seconds(ShownSeconds).While(Node);
        Node.Hide();
        FreeTheSign();
    }

    // A bubble has no room to go round the sign, so the sign steps aside while any bubble that covers it speaks.
    private void FreeTheSign()
    {
        if (sign is not null)
        {
            sign.Active = !SceneLoader.Active.All<Monologue>().Any(bubble => bubble.Node.Active && bubble.Covers(sign));
        }
    }

    private bool Covers(Node other)
    {
        var gap = Vector2.Abs(box.Position - other.Position);
        var reach = (box.Size + other.Size) / 2;
        return gap.X < reach.X && gap.Y < reach.Y;
    }
}
