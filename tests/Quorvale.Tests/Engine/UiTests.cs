/*
 * Checks the user interface from raw input to laid-out text: which button a pointer reaches, how
 * scrolling, keys and lost focus behave, and where labels break their lines. Pointer and key tests
 * feed events through Input.Report or Game.Player, and reported events take effect on the next
 * Game.Step. Label tests read Lines directly, or step the game first where the fitted size or an
 * error is wanted.
 */
using Quorvale.UI;

namespace Quorvale.Tests.Engine;

public sealed class UiTests : EngineTest
{
    private const string Eleven = "one two three four five six seven eight nine ten eleven";

    /// <summary>
    /// The picture keeps its 16:9 shape and is centred between bars. At 2400 by 1080 it is 1920
    /// wide and ends at x=2160, so 2148 hits the button and 2198 is in the bar. At 800 by 1200 it
    /// is 450 high and ends at y=825, so 813 hits and 838 does not.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720, 1)]
    [InlineData(2400, 1080, 2150, 1070, 1)]
    [InlineData(2400, 1080, 2200, 1070, 0)]
    [InlineData(800, 1200, 790, 815, 1)]
    [InlineData(800, 1200, 790, 840, 0)]
    public void AClickLandsOnTheCornerButtonInAnyWindowButNotFromTheBars(int width, int height, int x, int y, int clicks)
    {
        Ui.AddButton("Corner", null, -10, 10, 20, 20, () => Notes.Add("click")).Node.Anchor = Anchors.BottomRight;
        Screen.Pixels = new Vector2(width, height);
        Game.Step();
        Input.Report(new InputEvent(InputKind.PointerDown, new Vector2(x - 2, y - 2)));
        Input.Report(new InputEvent(InputKind.PointerUp, new Vector2(x - 2, y - 2)));
        Game.Step();
        Assert.Equal(clicks, Notes.Count);
    }

    [Fact]
    public void TheTopmostTakesThePointerEvenWhenDisabled()
    {
        Button Add(Node parent, string name) => parent.AddButton(name, null, 0, 0, 20, 20, () => Notes.Add(name));

        var raised = Add(Ui, "raised");
        raised.Node.Order = 1;
        var early = Add(Ui.Child("Group").Child("Inner"), "early");
        var late = Add(Ui, "late");
        Add(World, "world");
        // Each button is clicked while enabled, clicked again while disabled, then hidden to bare
        // the next. If a disabled button let the pointer through, the name of the one below would
        // be noted too early and twice.
        foreach (var button in new[] { raised, late, early })
        {
            Game.Player.ClickAt(Vector2.Zero);
            button.Interactable = false;
            Game.Player.ClickAt(Vector2.Zero);
            button.Node.Hide();
        }

        Game.Player.ClickAt(Vector2.Zero);
        Assert.Equal("raised late early world", Take());
    }

    [Fact]
    public void AScrollViewTakesDragsFromItsButtonsClipsThemAndSkipsHiddenRows()
    {
        var view = Ui.Child("View").Sized(60, 40);
        var list = view.Child("List").Add(Grid.Column(gap: 0)).Node;
        var scroll = view.Add(new ScrollView(list, DragAxis.Vertical));
        var rows = Enumerable.Range(0, 6).Select(i => list.AddButton("Row", null, 0, 0, 60, 20, () => Notes.Add($"{i}"))).ToList();
        rows[1].Node.Hide();
        Game.Step();
        // The view is 40 high and a row 20, so two rows show. The hidden row takes no space, which
        // moves row 2 up into second place.
        Assert.Equal([true, false, true, false, false, false], rows.Select(Game.Player.CanPress));

        Game.Player.Drag(rows[2], new Vector2(0, 20), steps: 4);
        Game.Run(1);
        // Five shown rows make 100, less the 40 of the view, so 60 is the far end of the list. The
        // empty note shows that a drag begun on a button does not click it.
        Assert.Equal((60, ""), (scroll.Offset, Take()));
        Game.Player.Click(rows[5]);
        Assert.Equal("5", Take());
    }

    [Fact]
    public void AKeyTappedWithinOneStepIsSeenGoingDownAndUp()
    {
        Input.Report(new InputEvent(InputKind.KeyDown, Key: KeyCode.Q));
        Input.Report(new InputEvent(InputKind.KeyUp, Key: KeyCode.Q));
        Game.Step();
        // Both events arrive before the step, so the key is already up again when it runs; the
        // press must still be seen for that one step.
        Assert.Equal((true, true, true), (Input.WasPressed(KeyCode.Q), Input.WasReleased(KeyCode.Q), Input.AnyPressed));

        Game.Step();
        Assert.Equal((false, false, false), (Input.WasPressed(KeyCode.Q), Input.IsHeld(KeyCode.Q), Input.AnyPressed));
    }

    [Fact]
    public void LosingFocusEndsKeysAndDragsWithoutAClick()
    {
        var card = Ui.AddButton("Card", null, 0, 0, 40, 40, () => Notes.Add("click"));
        card.DragEnded += () => Notes.Add("dropped");
        Game.Player.Hold(KeyCode.LeftShift);
        Game.Player.PressAt(Vector2.Zero);
        // The move turns the press into a drag, so losing focus has a drag to end. No release is
        // ever reported.
        Game.Player.MoveTo(new Vector2(10, 0));
        Input.Report(new InputEvent(InputKind.FocusLost));
        Game.Step();
        Assert.Equal(("dropped", false, false), (Take(), Input.PointerHeld, Input.IsHeld(KeyCode.LeftShift)));
    }

    /// <summary>
    /// At size 10 a full-width character is 10 wide, so 42 holds four. A full stop may not start a
    /// line and takes the character before it along; an opening bracket may not end one. Words in
    /// katakana or kanji stay whole unless wider than the line: the ten-character run starts on its
    /// own line and is cut after every four. A line breaks early at a comma if the rest then fits
    /// on one line: うえお does, うえおかき does not. Spaces around a line break go, but an ideographic
    /// space stays as an indent.
    /// </summary>
    [Theory]
    [InlineData("one two three", 45, "one two|three")]
    [InlineData("치즈가 우리를 본다", 45, "치즈가|우리를 본다")]
    [InlineData("あいうえ。おか", 42, "あいう|え。おか")]
    [InlineData("あいう「えお」", 42, "あいう|「えお」")]
    [InlineData("あいクローン", 42, "あい|クローン")]
    [InlineData("あいウサギ・クローン", 72, "あいウサギ・|クローン")]
    [InlineData("あいＶＵＺＥ２号", 62, "あい|ＶＵＺＥ２号")]
    [InlineData("あクローンファクトリー", 42, "あ|クローン|ファクト|リー")]
    [InlineData("社員は業務評価を受ける", 42, "社員は|業務評価|を受ける")]
    [InlineData("あい、うえお", 42, "あい、|うえお")]
    [InlineData("あい、うえおかき", 42, "あい、う|えおかき")]
    [InlineData("a\n\nb", 45, "a||b")]
    [InlineData("one \n two", 45, "one|two")]
    [InlineData("あ\n\u3000い", 45, "あ|\u3000い")]
    public void TextWrapsByTheRulesOfItsScript(string text, float width, string lines) =>
        Assert.Equal(lines, string.Join('|', Ui.AddLabel(text, size: 10, width: width).Lines));

    /// <summary>
    /// The width is only an upper limit: eleven characters at 100 would fill as ten and one, and
    /// become six and five, still two lines. A line break in the text itself stays, however short
    /// the line after it.
    /// </summary>
    [Theory]
    [InlineData(Eleven, 120, "one two three four|five six seven eight|nine ten eleven")]
    [InlineData(Eleven, 240, "one two three four five six|seven eight nine ten eleven")]
    [InlineData(Eleven, 180, "one two three four five six seven|eight nine ten eleven")]
    [InlineData("머드가 너를 실체가 있는 환각으로 만들어 주었다고? 그게 뭐야?", 215, "머드가 너를 실체가 있는 환각으로|만들어 주었다고? 그게 뭐야?")]
    [InlineData("one two three\nfour", 300, "one two three|four")]
    [InlineData("あいうえおかきくけこさ", 100, "あいうえおか|きくけこさ")]
    public void ALabelThatAvoidsWidowsEvensItsLinesWithoutAddingOne(string text, float width, string lines)
    {
        var label = Ui.AddLabel(text, size: 10, width: width);
        label.AvoidsWidows = true;
        Assert.Equal(lines, string.Join('|', label.Lines));
    }

    [Fact]
    public void ALabelShrinksToFitAndReportsWhatCannot()
    {
        var fitted = Ui.AddLabel("Quorvale", size: 10, width: 36, height: 12);
        Game.Step();
        // The lower bound catches a label that shrinks further than it needs to.
        Assert.InRange(fitted.TextSize.X, 30, 36);
        Assert.Empty(Game.Transcript.Errors);

        fitted.Text = "The moon of Quorvale";
        Game.Step();
        Assert.Contains("overflows", Assert.Single(Game.Transcript.Errors));
    }
}
