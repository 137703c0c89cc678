using Quorvale.Dialogue;

namespace Quorvale.Tests.Dialogue;

/// <summary>An empty stage with a dialogue layer, and the pages that it has shown.</summary>
public abstract class DialogueFixture : IDisposable
{
    protected DialogueFixture()
    {
        TextPanel.PageShown += Pages.Add;
        Enter("StageTest");
    }

    protected HeadlessGame Game { get; } = new();

    protected DialogueLayer Layer { get; private set; } = null!;

    protected List<Page> Pages { get; } = [];

    protected TextPanel Panel => Layer.TextPanel;

    public void Dispose()
    {
        TextPanel.PageShown -= Pages.Add;
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Game.Transcript.Errors);
    }

    protected static Line[] Lines(params string[] texts) => [.. texts.Select(text => new Line(text, text))];

    protected void Enter(string scene) => Game.Load(scene, built => Layer = DialogueLayer.AddTo(built));

    protected void Tap(int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            Game.Player.Click(Panel.Box.TapArea);
        }
    }
}
