using Quorvale.Dialogue;

namespace Quorvale.Tests.Dialogue;

/// <summary>An empty stage with a dialogue layer, and the pages that it has shown.</summary>
public abstract class DialogueFixture : IDisposable
{
    private DialogueLayer? layer;

    protected DialogueFixture() => TextPanel.PageShown += Pages.Add;

    protected HeadlessGame Game { get; } = new();

    /// <summary>Entered on first use, inside the test: the runner replaces a script context set in the constructor.</summary>
    protected DialogueLayer Layer => layer ?? Enter("StageTest");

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

    protected DialogueLayer Enter(string scene)
    {
        Game.Load(scene, built => layer = DialogueLayer.AddTo(built));
        return layer!;
    }

    protected void Tap(int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Game.Player.Click(Panel.Box.TapArea);
        }
    }
}
