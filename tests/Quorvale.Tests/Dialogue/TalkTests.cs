/*
 * Drives talks page by page with taps, clicks and keys on a headless game, and checks what the
 * text box shows, when a talk's task ends and whether time stands still. Stage talks go through
 * Layer.Say, which stops time; lobby and unpaused talks are started on the panel itself and let it
 * run. The last tests start no talk: they load the speakers' drawings and look up the faces and
 * states that talks ask for.
 */
using Quorvale.Dialogue;
using Quorvale.State;
using Quorvale.Text;
using static Quorvale.Dialogue.Portrait;
using static Quorvale.Dialogue.RabbitEmotion;

namespace Quorvale.Tests.Dialogue;

public sealed class TalkTests : DialogueFixture
{
    /// <summary>
    /// Reads as the page texts, since Lines gives each line its text as its key. The query runs
    /// anew over Pages at each use.
    /// </summary>
    private IEnumerable<string> Shown => Pages.Select(page => page.Line.Key);

    [Fact]
    public void AStageTalkStopsTimeAndTypesUntilItIsTappedThrough()
    {
        var talk = Layer.Say(AxeRabbitL, Sweat, Lines("Is that cheese moving?", "Hm"));
        Assert.Equal((0f, "I"), (Clock.Scale, Panel.Box.VisibleText));
        Assert.Equal(Color.Black.WithAlpha(0.59f), Game.Scene.Find("Talk Sheet")!.Get<Panel>()!.Color);
        // One character stands at once and another follows every 3 frames, spaces included: after
        // 9 frames that is 1 + 9 / 3 = 4, "Is t".
        Game.Step(9);
        Assert.Equal("Is t", Panel.Box.VisibleText);

        // A tap on a page that is still being typed only completes it. The 5 s after it show that
        // a full page does not turn by itself.
        Tap();
        Game.Run(5);
        Assert.Equal("Is that cheese moving?", Panel.Box.VisibleText);

        // Aimed at a fixed point and not at the tap area, this click turns the page all the same.
        Game.Player.ClickAt(new Vector2(0, 60));
        Game.Run(1);
        Assert.Equal(("Hm", false), (Panel.Box.VisibleText, talk.IsCompleted));

        Game.Player.Type(KeyCode.Space);
        Assert.Equal((true, false, 1f), (talk.IsCompleted, Panel.Box.IsOpen, Clock.Scale));
        Assert.All(Pages, page => Assert.Equal((AxeRabbitL, Sweat), (page.Portrait, page.Emotion)));
    }

    [Fact]
    public void TheSpeakerIsSeenOnlyWithTheBox()
    {
        foreach (var page in (string[])["first", "second"])
        {
            _ = Layer.Say(AxeRabbitL, Normal, Lines(page));
            var seat = Game.Scene.Find("Seat")!;
            Assert.Equal(1, seat.Alpha);
            // The first tap completes the page and the second ends the talk. The loop's second
            // pass shows that a hidden seat comes back.
            Tap(times: 2);
            Assert.Equal(0, seat.Alpha);
        }
    }

    [Fact]
    public void ALaterScriptWaitsForTheWholeOfAnEarlierRunAndIsNotSkippedWithIt()
    {
        // An async method runs to its first unfinished await before it returns, so a1 is up and b1
        // is already waiting once both calls are made.
        var earlier = Run(AxeRabbitL, "a1", "a2", "a3");
        var later = Run(DarkRabbitR, "b1");
        // This Close comes from outside both runs, and the talk in progress must outlast it.
        Layer.Close();
        Assert.NotNull(Game.Scene.Find(nameof(AxeRabbitL)));
        Assert.Null(Game.Scene.Find(nameof(DarkRabbitR)));
        var time = Clock.Time;

        // One click skips a1 to a3 without Clock.Time moving, yet PageShown is still raised for
        // each of them. b1 comes after them and waits for a tap of its own.
        Game.Player.Click("Skip");
        Game.RunUntil(() => earlier.IsCompleted);
        Assert.Equal(time, Clock.Time);

        Game.Run(2);
        Assert.Equal(["a1", "a2", "a3", "b1"], Shown);
        Assert.False(later.IsCompleted);
        Tap();
        Assert.True(later.IsCompletedSuccessfully);
    }

    [Theory]
    [InlineData(BattleAutoMode.Disabled)]
    [InlineData(BattleAutoMode.Full)]
    public void TheSkipPillStandsClearOfTheBoxAndAClickAtItsSpotAfterTheTalkLeavesAutoAsItWas(BattleAutoMode mode)
    {
        Saves.Before("2-1");
        LocalDataManager.SetBattleAutoMode(mode);
        Game.Load("Stage2-1");
        Game.RunUntil(() => Game.Player.Find("Skip") is not null);
        var (pill, box) = (Game.Scene.Find("Skip")!, Game.Scene.Find("Text Box")!);
        Assert.False(Rect.Around(pill.Position, pill.Size).Overlaps(Rect.Around(box.Position, box.Size)));

        // The point is taken while the pill can still be found, because the second click has to
        // land on the same spot after the talk is over.
        var spot = Game.Player.PointOn(Game.Player.Find("Skip")!);
        Game.Player.ClickAt(spot);
        Game.RunUntil(() => !box.IsShown);
        Game.Player.ClickAt(spot);
        Game.Run(0.5);

        Assert.Equal(mode, LocalDataManager.GetBattleAutoMode());
    }

    [Fact]
    public void ALobbyTalkCutsOffTheOneBeforeItAndCannotBeSkipped()
    {
        // Layer would enter StageTest on first use, so the lobby has to be entered before anything
        // reads it.
        Enter("Lobby");
        var earlier = Panel.RabbitTalk(Lines("a long first page", "never"));
        Game.Step(4);
        var later = Panel.RabbitTalk(Lines("second"));
        // Had this skipped the talk, its task would be done without the tap below.
        Panel.Skip();
        Game.Run(2);
        Assert.Equal((true, "second", 1f), (earlier.IsCanceled, Panel.Box.VisibleText, Clock.Scale));
        Tap();
        Assert.True(later.IsCompletedSuccessfully);
        Assert.DoesNotContain("never", Shown);
    }

    [Fact]
    public void AnUnpausedTalkLetsTimeRunAndStaysOpen()
    {
        var talk = Panel.ShowTextListNotPaused(Lines("on we go"));
        // Two taps complete the task but leave the box open, whereas a talk from Say closes it at
        // its end.
        Tap(2);
        Assert.Equal((true, true, true, 1f), (talk.IsCompleted, Panel.IsTalking, Panel.Box.IsOpen, Clock.Scale));
    }

    [Fact]
    public void APictureTalkTakesAsManyTapsAsItsLongerList()
    {
        string[] pictures = ["Sprites/Rabbits/Soul", "Sprites/Rabbits/Davur", "Sprites/Rabbits/GooRabbit"];
        var talk = Layer.SayWithPictures(UnknownR, Normal, Lines("one", "two"), pictures);
        // Three pictures against two lines make max(3, 2) = 3 taps: after two, the last line is
        // still up with the third picture, and the third tap ends the talk.
        Tap(2);
        Assert.Equal(("two", false), (Panel.Box.VisibleText, talk.IsCompleted));
        Assert.NotNull(Game.Scene.Find("GooRabbit"));
        Tap();
        Assert.True(talk.IsCompleted);
        Assert.Null(Game.Scene.Find("GooRabbit"));
    }

    [Theory]
    [InlineData(LanguageType.English, "Mind the cheese, Zad. ", 200)]
    [InlineData(LanguageType.Japanese, "あのチーズ、こっちを見てるぞ。", 100)]
    [InlineData(LanguageType.Korean, "저 치즈가 우리를 바라보고 있어. ", 100)]
    public void ALongPageFitsAtAnEasySize(LanguageType language, string sentence, int length)
    {
        LocalDataManager.SetGameLanguage(language);
        // The repeats must reach the length asked for, or the slice throws: ten English sentences
        // of 22 characters make 220, cut to 200.
        Layer.Say(AxeRabbitL, Normal, Lines(string.Concat(Enumerable.Repeat(sentence, 10))[..length])).Forget();
        // Nothing is asserted here: the label may shrink to no less than 0.8, and text that
        // overflows becomes an error in the transcript, which fails the test on disposal.
        Panel.Box.TapArea.Node.All<Label>().First().LeastShrink = 0.8f;
        Game.Step();
    }

    [Theory]
    [InlineData(LanguageType.Korean, "밀린 임금 받으려고. 세뇌당해서 몇 년을 최선을 다해 일했잖아. 내가, 최선을.", 2)]
    [InlineData(LanguageType.English, "Back pay. All those years I worked brainwashed, at full effort. FULL effort. Somebody owes me.", 2)]
    [InlineData(LanguageType.Japanese, "未払い賃金だよー。洗脳されて、何年も全力で働いたんだから。このおれが、全力でだよ？", 2)]
    public void APageDoesNotEndOnALoneWordNorWrapsAnewAsItIsTyped(LanguageType language, string text, int lineCount)
    {
        LocalDataManager.SetGameLanguage(language);
        Layer.Say(AxeRabbitL, Normal, Lines(text)).Forget();
        var label = Panel.Box.TapArea.Node.All<Label>().First();
        Game.Step();
        // Taken after one frame, with most of the text still untyped. Equal lines at the end show
        // that the wrap is worked out for the whole text from the start.
        string[] typing = [.. label.Lines];

        Game.Run(5);
        Assert.Equal(text, Panel.Box.VisibleText);
        Assert.Equal(typing, label.Lines);
        Assert.Equal(lineCount, typing.Length);
        // The last line needs at least a quarter of the first one's characters: after a first line
        // of 60, that is 15.
        Assert.True(typing[^1].Length >= typing[0].Length / 4, string.Join('|', typing));
    }

    [Fact]
    public void EveryOneOfTheCrewHasAVoiceAndEveryFace()
    {
        // The crew is read from the enum, so a type that Roster.IsCrew newly accepts is held to
        // these faces and a voice without a change here.
        foreach (var type in Enum.GetValues<RabbitType>().Where(Roster.IsCrew))
        {
            var portrait = RabbitPortrait.GetRabbitTypeFromTrackerType(type, RabbitPosition.Left);
            var drawing = Drawing.Load(Speakers.Of(portrait).Drawing!);
            Assert.All(["shout", "angry", "cry", "unhappy", "sad", "shy"],
                face => Assert.True(drawing.Has("face", face), $"{type} {face}"));
            Assert.NotNull(AudioClip.Load(RabbitPortrait.GetVoicePath(type)));
        }
    }

    // The faces and the drooping that the vault's talks ask of each guest, who would otherwise keep a straight face.
    [Fact]
    public void TheVaultsGuestsHaveTheFacesThatTheirTalksAskFor()
    {
        (Portrait Speaker, string[] Faces, bool Droops)[] guests =
        [
            (Ghost1R, ["shout"], false), (Ghost2R, [], false), (Ghost3R, [], false), (Ghost4R, ["shout", "sad"], true),
            (Ghost5R, [], false), (LostGhostR, ["angry", "unhappy", "sad", "shy"], true), (SalesRabbitR, ["shout"], false),
            (BeggarRabbitR, ["shout", "unhappy", "sad"], true), (ShackledGhostRabbitR, ["angry", "sad"], true),
            (RainbowRabbitL, [], false),
        ];
        foreach (var (speaker, faces, droops) in guests)
        {
            var drawing = Drawing.Load(Speakers.Of(speaker).Drawing!);
            Assert.True(drawing.Has("face", "normal"), $"{speaker} normal");
            // An empty list passes, which leaves such a guest held to the normal face alone.
            Assert.All(faces, face => Assert.True(drawing.Has("face", face), $"{speaker} {face}"));
            // A guest marked false is not checked, so the state may exist in its drawing all the
            // same.
            Assert.True(!droops || drawing.States.Contains("Droop"), $"{speaker} Droop");
        }
    }

    // The factory's cheeses are asked for every emotion, and stand on the road in the drawings of their portraits,
    // bite by bite.
    [Theory]
    [InlineData(CapitalistCheeseR, "wheel", new[] { "whole", "bitten" })]
    [InlineData(CryingCheeseR, "wedge", new[] { "whole", "bite1", "bite2", "bite3" })]
    [InlineData(CryingCheeseBiteR, "wedge", new[] { "whole", "bite1", "bite2", "bite3" })]
    public void TheFactorysCheesesShowEveryEmotionWholeAndBitten(Portrait speaker, string part, string[] looks)
    {
        var drawing = Drawing.Load(Speakers.Of(speaker).Drawing!);
        Assert.All(["normal", "shout", "angry", "cry", "unhappy", "sad", "shy"],
            face => Assert.True(drawing.Has("face", face), $"{speaker} {face}"));
        // Drooping is a state of the drawing and not a variant of its face, so it is looked up in
        // States.
        Assert.Contains("Droop", drawing.States);
        Assert.All(looks, look => Assert.True(drawing.Has(part, look), $"{speaker} {look}"));
    }

    // The lab rabbit who works for VUZE is asked for every emotion, and droops.
    [Fact]
    public void TheLabRabbitShowsEveryEmotion()
    {
        var drawing = Drawing.Load(Speakers.Of(LabRabbitR).Drawing!);
        Assert.All(["normal", "shout", "angry", "cry", "unhappy", "sad", "shy"],
            face => Assert.True(drawing.Has("face", face), face));
        Assert.Contains("Droop", drawing.States);
    }

    /// <summary>
    /// Says each step as a talk of its own and closes the layer after the last. The gaps between
    /// the steps are where a waiting script could wrongly cut in.
    /// </summary>
    private async Task Run(Portrait speaker, params string[] steps)
    {
        foreach (var step in steps)
        {
            await Layer.Say(speaker, Normal, Lines(step));
        }

        Layer.Close();
    }
}
