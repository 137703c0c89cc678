using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Tests.UI;

/// <summary>The notice that a save could not be written hides nothing that the player reads or presses.</summary>
public sealed class UnsavedNoticeTests
{
    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Japanese)]
    [InlineData(LanguageType.Korean)]
    public void TheNoticeMeetsNoButtonTextBoxOrTextOfAnyScreen(LanguageType language)
    {
        using var game = new HeadlessGame(new Options { Language = language });
        var met = new List<string>();
        foreach (var (screen, open) in NoticeTour.Screens)
        {
            open(game);
            NoticeTour.FailToSave();
            game.Run(0.5);

            var notice = Drawn.Of(Notice()!);
            Assert.True(Screen.View.Contains(notice.Min) && notice.Max.X <= Screen.View.Max.X, $"{notice} on the {screen}");
            met.AddRange(Beneath(game).Where(thing => thing.Box.Overlaps(notice)).Select(thing => $"{thing.Name} on the {screen}"));
        }

        Assert.Empty(met);
        Assert.Empty(game.Transcript.Errors);
    }

    /// <summary>
    /// However long the path, it is told on one line within the strip, in every language: a path cut short keeps where it
    /// starts and its file; a short one is told whole.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Japanese)]
    [InlineData(LanguageType.Korean)]
    public void APathOfAnyLengthIsToldOnOneLineWithinTheStrip(LanguageType language)
    {
        using var game = new HeadlessGame(new Options { Language = language });
        var notice = SceneLoader.Persistent.Scope.Resolve<UnsavedNotice>();
        string[] paths = [NoticeTour.LongPath, "/" + new string('x', 400) + "/save.soul", @"D:\Q\save.soul"];
        foreach (var path in paths)
        {
            notice.Tell(path);
            var label = Notice()!.First<Label>(_ => true)!;
            Assert.Single(label.Lines);
            Assert.InRange(Notice()!.Size.X, label.TextSize.X, UnsavedNotice.MostWidth);
            Assert.True(label.Size >= 3.6f, $"{label.Size}");
            Assert.EndsWith("save.soul", label.Text, StringComparison.Ordinal);
            Assert.Contains(path[..3], label.Text, StringComparison.Ordinal);
            NoticeTour.Hide(game);
        }

        Assert.Contains(@"C:\Users\…\", Told(notice, NoticeTour.LongPath), StringComparison.Ordinal);
        Assert.Equal(LanguageManager.Format("Save.NotWritten", paths[2]), Told(notice, paths[2]));
        Assert.Empty(game.Transcript.Errors);
    }

    private static Node? Notice() => SceneLoader.Persistent.Ui.Find("Unsaved Notice")?.Find("Notice");

    private static string Told(UnsavedNotice notice, string path)
    {
        Notice()?.Hide();
        notice.Tell(path);
        return Notice()!.First<Label>(_ => true)!.Text;
    }

    /// <summary>
    /// What the notice must leave seen: every button and other control smaller than half the screen (so not a backdrop
    /// that takes drags), which takes in the text box, and every text that is written.
    /// </summary>
    private static IEnumerable<(string Name, Rect Box)> Beneath(HeadlessGame game)
    {
        var notice = Notice()!;
        bool IsOurs(Node node) => node == notice || node.Parent == notice;

        foreach (var scene in (Scene[])[game.Scene, SceneLoader.Persistent])
        {
            foreach (var hotspot in scene.All<Hotspot>().Where(hotspot => !IsOurs(hotspot.Node)))
            {
                var box = OnScreen(hotspot.Node);
                if (hotspot is Button || Drawn.Area(box) < Drawn.Area(Screen.View) / 2)
                {
                    yield return (hotspot.Node.ToString(), box);
                }
            }

            foreach (var label in scene.All<Label>().Where(label => label.Text.Trim().Length > 0 && !IsOurs(label.Node)))
            {
                var node = label.Node;
                var box = node.Size.X > 0 ? OnScreen(node) : Rect.Around(node.ScreenPosition, label.TextSize);
                yield return ($"\"{label.Text}\"", box);
            }
        }
    }

    private static Rect OnScreen(Node node)
    {
        var box = Drawn.Of(node);
        return node.IsOnScreen ? box : new Rect(SceneLoader.Active.ToScreen(box.Min), SceneLoader.Active.ToScreen(box.Max));
    }
}
