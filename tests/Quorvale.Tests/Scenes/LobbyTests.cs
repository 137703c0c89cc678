/*
 * Plays through the lobby: its tutorial, the deck slots, the crew cards and their bubbles, the
 * doors, and the props and view that change with the story. Most tests call Enter, which prepares
 * a save for a stage, lets the test alter it and loads the lobby; the player then clicks and
 * drags. Decks and the tutorial flag are checked by loading the save again, so a change that was
 * never written fails. Dispose checks that no error was logged.
 */
using Quorvale.Dialogue;
using Quorvale.Scenes;
using Quorvale.State;
using static Quorvale.State.RabbitType;

namespace Quorvale.Tests.Scenes;

public sealed class LobbyTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private Player Player => game.Player;

    private static RabbitType[] SavedDeck => SaveOnDisk()._deck;

    public void Dispose()
    {
        // The using block disposes the game even when the assertion throws.
        using (game)
        {
            Assert.Empty(game.Transcript.Errors);
        }
    }

    [Fact]
    public void The_tutorial_locks_the_lobby_until_its_second_part_has_been_read_once()
    {
        Enter(before: "1-2");
        Player.ReadAll();
        // DarkRabbit is locked as well: the first part of the tutorial leaves AxeRabbit to be
        // dragged, and clicking him opens no card.
        string[] locked = ["Back", "Lab Button", "Lab Door", "Collection Button", "Random Button", "StageStart", "DarkRabbit"];
        Assert.All(locked, name => Assert.Null(Player.Find(name)));
        Player.Click("AxeRabbit");
        Assert.Null(game.Scene.Find("Rabbit Card"));

        Player.DragToSlot(AxeRabbit, slot: 2);
        Player.DragToSlot(AxeRabbit, slot: 3);
        game.RunUntil(() => Player.TalkPanel().HasPages);
        // The flag must still be unset while the second part is on screen. It is written once
        // those pages have been read, so quitting halfway shows them again.
        Assert.False(SaveOnDisk().viewedLobbyTutorial);
        Player.ReadAll();
        // Two more seconds give the tutorial a chance to start over, which it must not do.
        game.Run(2);

        Assert.False(Player.TalkPanel().HasPages);
        Assert.True(SaveOnDisk().viewedLobbyTutorial);
        Assert.All(locked, name => Assert.NotNull(Player.Find(name)));
    }

    // The slots are shown by the unseen voice with time stopped; the page on the lab and the diary is the dark rabbit's,
    // in the same step as the one before, with time running and nothing lit.
    [Fact]
    public void The_tutorial_speaks_each_page_as_its_step_says()
    {
        var pages = new List<string>();
        void Note(Page page)
        {
            var lit = game.Scene.Find("Lab Button")!.Tint == Color.White;
            pages.Add($"{page.Line.Key} {page.Portrait} {page.Emotion} {(Clock.Scale == 0 ? "paused" : "running")}{(lit ? " lab lit" : "")}");
        }

        // The event is static, so the handler has to come off in the finally block or it would go
        // on noting pages for later tests. It goes on before the lobby loads, so that pages shown
        // at once are caught.
        TextPanel.PageShown += Note;
        try
        {
            Enter(before: "1-2");
            Player.FinishLobbyTutorial();
        }
        finally
        {
            TextPanel.PageShown -= Note;
        }

        string[] expected =
        [
            "Saucer1_2Tutorial_1_7 UnknownR Normal paused", "Saucer1_2Tutorial_1_8 UnknownR Normal paused",
            "Saucer1_2Tutorial_1_9 UnknownR Normal paused", "Saucer1_2Tutorial_2_4 UnknownR Normal paused",
            "Saucer1_2Tutorial_2_7 DarkRabbitR Normal running", "Saucer1_2Tutorial_2_8 DarkRabbitR Normal running",
            "Saucer1_2Tutorial_2_9 AxeRabbitL Shy running",
        ];
        // Pages are matched by their key, the text before the first space, and pages with other
        // keys are left out. Order and repeats still count, so a listed page shown twice fails.
        Assert.Equal(expected, pages.Where(page => expected.Any(line => line.Split(' ')[0] == page.Split(' ')[0])));
    }

    [Fact]
    public void Quitting_after_the_first_drop_reruns_the_whole_tutorial()
    {
        Enter(before: "1-2");
        Player.ReadAll();
        Player.DragToSlot(AxeRabbit, slot: 0);
        // Restarting without a scene leaves the save to be loaded by hand, and the lobby is then
        // entered directly.
        game.Restart(scene: null);
        UserData.LoadData();
        game.Load(SceneNames.Lobby);

        Assert.True(Player.TalkPanel().HasPages);
        Player.FinishLobbyTutorial();
        Assert.True(SaveOnDisk().viewedLobbyTutorial);
    }

    [Fact]
    public void Dragging_places_moves_and_swaps_and_a_click_empties_a_slot()
    {
        Enter(before: "1-10");
        // With an empty deck there is no start button to press.
        Assert.Null(Player.Find("StageStart"));
        Player.SetDeck(TearRabbit, DarkRabbit);
        Player.DragToSlot(TearRabbit, slot: 4);
        Assert.Equal([None, DarkRabbit, None, None, TearRabbit], SavedDeck);
        // DarkRabbit is dropped on an occupied slot, so the two change places: TearRabbit goes to
        // index 1, where DarkRabbit came from.
        Player.DragToSlot(DarkRabbit, slot: 4);
        Assert.Equal([None, TearRabbit, None, None, DarkRabbit], SavedDeck);
        // The slots are named from 1 while the deck is indexed from 0, so this empties index 1 and
        // sends TearRabbit out.
        Player.Click("Slot 2");
        Assert.Equal([None, None, None, None, DarkRabbit], SavedDeck);

        Player.CloseCard();
        // This point is on no slot, so the drop must leave the deck as it was.
        Player.Drag(Player.Find("AxeRabbit")!, to: new Vector2(0, 50));
        Assert.Equal([None, None, None, None, DarkRabbit], SavedDeck);
        // TearRabbit still counts as played after leaving the deck, while AxeRabbit, who never
        // reached a slot, does not.
        Assert.Equal([DarkRabbit, TearRabbit], Player.LobbyCrew().Where(UserDataManager.Instance.IsPlayedRabbit));
    }

    [Fact]
    public void Those_who_have_left_are_out_of_the_cabin_the_deck_and_the_random_draw()
    {
        Enter(before: "1-3", save =>
        {
            // These three are recruited by hand because a save before 1-3 does not have them yet.
            UserDataManager.Instance.AddRecruitedRabbit(Davur);
            UserDataManager.Instance.AddRecruitedRabbit(GooRabbit);
            UserDataManager.Instance.AddRecruitedRabbit(NewGooRabbit);
            save.isDavurGone = save.isDarkRabbitGone = true;
            save._deck = [Davur, AxeRabbit, DarkRabbit, GooRabbit, None];
        });
        Assert.Equal([AxeRabbit, NewGooRabbit], Player.LobbyCrew());
        // Those who have left are taken out of the deck in place: their slots become empty and the
        // others do not move up. GooRabbit keeps index 3 although the cabin shows NewGooRabbit.
        Assert.Equal([None, AxeRabbit, None, GooRabbit, None], SavedDeck);

        Player.Click("Random Button");
        // The draw may put the two in either order, so they are sorted before comparing. With two
        // aboard, the other three slots stay empty.
        Assert.Equal([AxeRabbit, NewGooRabbit], SavedDeck[..2].Order());
        Assert.Equal([None, None, None], SavedDeck[2..]);
    }

    /// <summary>
    /// Davur and Zavo are back in the cabin, the lab and the deck once 5-11 and 5-19 are cleared; a replay of 2-20 or 5-1 sends
    /// them off again until those are replayed: Davur out of all three, Zavo back to his clone, who stands in for him.
    /// </summary>
    [Theory]
    [InlineData(false, "Zavo")]
    [InlineData(true, "Zavo?")]
    public void Davur_and_Zavo_come_and_go_with_the_stages_that_send_them_off_and_bring_them_back(bool isAway, string zavo)
    {
        Saves.Complete();
        UserData.Instance.isDavurGone = UserData.Instance.isDarkRabbitGone = isAway;
        UserData.Instance._deck = [Davur, DarkRabbit, AxeRabbit, None, None];
        UserData.SaveData();
        game.Load(SceneNames.Lobby);
        game.Run(0.4);

        Assert.Equal(!isAway, Player.LobbyCrew().Contains(Davur));
        Assert.Contains(DarkRabbit, Player.LobbyCrew());
        // Davur's slot is emptied while he is away, but DarkRabbit keeps his, since the clone
        // fills it under the same type.
        Assert.Equal([isAway ? None : Davur, DarkRabbit, AxeRabbit], SavedDeck[..3]);
        Player.OpenCard(DarkRabbit);
        Assert.Equal(zavo, TextsOn("Rabbit Card")[0]);

        game.Load(SceneNames.Lab);
        game.Run(0.4);
        Assert.Equal(!isAway, Player.Find($"Lab Cell {Davur}") is not null);
        Assert.NotNull(Player.Find($"Lab Cell {DarkRabbit}"));
    }

    [Theory]
    [InlineData(1, "More rabbits")]
    [InlineData(3, "Explore with")]
    public void Starting_asks_first_and_even_a_short_deck_may_go(int rabbits, string question)
    {
        // An empty scene stands under the stage's name, so setting out can be checked without
        // running a battle.
        SceneLoader.Register("Stage1-4", _ => { });
        Enter(before: "1-4");
        Player.SetDeck([.. Player.LobbyCrew().Take(rabbits)]);
        Player.Click("StageStart");
        game.Step();
        Assert.StartsWith(question, TextsOn("Deck Question")[0]);
        // Declining must leave the player in the lobby with the deck intact, or StartStage could
        // not go ahead afterwards.
        Player.Click("No");

        Player.StartStage();
        Assert.Equal("Stage1-4", game.Scene.Name);
    }

    [Theory]
    [InlineData("1-4", "Moonscape")]
    [InlineData("2-13", "Meadows")]
    [InlineData("3-2", "Vault")]
    [InlineData("4-7", "Factory")]
    [InlineData("5-20", "Headquarters")]
    public void The_window_looks_out_on_the_world_that_the_saucer_is_in(string stage, string landscape)
    {
        Enter(before: stage);
        string[] landscapes = ["Moonscape", "Meadows", "Vault", "Factory", "Headquarters"];
        // The last part of each sprite path is compared with the five names. Comparing the whole
        // list also fails if two landscapes are up together.
        var shown = game.Scene.Ui.All<Sprite>().Select(sprite => sprite.Path).Where(path => path.StartsWith("Sprites/Lobby/"))
            .Select(path => path.Split('/')[^1]).Where(landscapes.Contains);
        Assert.Equal([landscape], shown);
    }

    [Theory]
    [InlineData("Lab")]
    [InlineData("Journal")]
    public void The_first_door_opened_loads_its_room_once_and_leads_back(string room)
    {
        SceneLoader.Register("Journal", _ => { });
        Enter(before: "1-3");
        // The point is taken while the lobby is still up, because the door may no longer be found
        // once the first one has been opened.
        var second = Player.PointOn(Player.Find("Journal Door")!);
        Player.Click($"{room} Door");
        game.Run(0.2);
        // This second click lands while the first door is still leading out. In the Lab case it
        // hits the other door, in the Journal case the same one again; either way one room may
        // load.
        Player.ClickAt(second);
        game.Run(1);

        Assert.Equal([$"scene {SceneNames.Lobby}", $"scene {room}"], game.Transcript.Events);
        Assert.Equal(SceneNames.Lobby, CollectionBackToLobbySceneLoader.previousSceneName);
    }

    /// <summary>
    /// Where the answer matters the stage is listed with it: a yes removes Jamkee at 2-20 and
    /// brings the key at 3-9, which is gone by 3-10 regardless.
    /// </summary>
    [Theory]
    [InlineData("2-3", false, "CleaningCorner")]
    [InlineData("2-4", false, "CleaningCorner Jampoo")]
    [InlineData("2-11", false, "CleaningCorner Jampoo Jamkoo")]
    [InlineData("2-20", false, "CleaningCorner Jampoo Jamkoo Jamkee")]
    [InlineData("2-20", true, "CleaningCorner Jampoo Jamkoo")]
    [InlineData("3-1", false, "")]
    [InlineData("3-3", false, "Bribe")]
    [InlineData("3-8", false, "")]
    [InlineData("3-9", true, "Key")]
    [InlineData("3-10", true, "")]
    public void Props_follow_the_story(string before, bool saidYes, string expected)
    {
        // One flag sets both answers, which works because no listed stage shows a prop for each of
        // them.
        Enter(before, save => save.allowJamkee = save.has3_7key = saidYes);
        string[] props = ["CleaningCorner", "Jampoo", "Jamkoo", "Jamkee", "Bribe", "Key"];
        Assert.Equal(expected, string.Join(' ', props.Where(name => game.Scene.Find(name) is not null)));
    }

    /// <summary>
    /// PoisonRabbit's name gains its question mark, and his talk button goes, between 1-5 and 1-6.
    /// DarkRabbit is marked as gone in his own case, which is why he appears under the clone's name
    /// yet can still talk.
    /// </summary>
    [Theory]
    [InlineData("1-5", PoisonRabbit, "Vez", true, 0)]
    [InlineData("1-6", PoisonRabbit, "Vez?", false, 0)]
    [InlineData("1-20", PoisonRabbit, "Vez?", false, 0)]
    [InlineData("2-9", Davur, "Davur", true, 5)]
    [InlineData("2-13", GooRabbit, "Slimey", true, 4)]
    [InlineData("5-3", DarkRabbit, "Zavo?", true, 0)]
    [InlineData("5-8", MechanicRabbit, "Dov", true, 2)]
    public void The_card_names_the_rabbit_and_dashes_the_stats_it_lacks(
        string before, RabbitType rabbit, string name, bool talks, int dashes)
    {
        Enter(before, save => save.isDarkRabbitGone = rabbit == DarkRabbit);
        Player.OpenCard(rabbit);

        Assert.Equal(name, TextsOn("Rabbit Card")[0]);
        Assert.Equal(dashes, TextsOn("Rabbit Card").Count(text => text == "--"));
        Assert.Equal(talks, Player.Find("Talk") is not null);
        // The open card must not cover anyone in the cabin.
        Assert.All(Player.LobbyCrew(), aboard => Assert.NotNull(Player.Find(aboard.ToString())));
    }

    // Each card's bubble goes 1.5 s after each click on it, and leaves the other cards' bubbles be.
    [Fact]
    public void Each_click_on_a_card_hides_its_bubble_by_itself_after_a_second_and_a_half()
    {
        Saves.Complete();
        game.Load(SceneNames.Lobby);
        game.Run(0.5);
        // The bubble is a sibling of the rabbit's node, recognised by its Monologue. Single fails
        // if a rabbit has none or more than one.
        Node Bubble(RabbitType type) =>
            game.Scene.Find(type.ToString())!.Parent!.Children.Single(child => child.Get<Monologue>() is not null);
        Player.Click("AxeRabbit");
        game.Run(0.5);
        Player.Click("DarkRabbit");
        Assert.Equal((true, true), (Bubble(AxeRabbit).Active, Bubble(DarkRabbit).Active));

        game.Run(0.6);
        // AxeRabbit is clicked at about 0 and 1.1 s, DarkRabbit at 0.5 s. At 1.6 s the first
        // click's time has run out and hides AxeRabbit's bubble despite the second click, while
        // DarkRabbit's lasts until 2.0 s and is gone at the last check, at 2.1 s.
        Player.Click("AxeRabbit");
        game.Run(0.5);
        Assert.Equal((false, true), (Bubble(AxeRabbit).Active, Bubble(DarkRabbit).Active));
        game.Run(0.5);
        Assert.False(Bubble(DarkRabbit).Active);
    }

    /// <summary>
    /// GhostRabbit's bubble reaches over the sign and AxeRabbit's does not.
    /// </summary>
    [Theory]
    [InlineData(GhostRabbit, false)]
    [InlineData(AxeRabbit, true)]
    public void The_stage_sign_steps_aside_only_while_a_bubble_covers_it(RabbitType speaker, bool signStays)
    {
        Saves.Complete();
        game.Load(SceneNames.Lobby);
        var sign = game.Scene.Find("Stage Sign")!;
        Player.OpenCard(speaker);

        Assert.NotNull(Player.Find("Close Card"));
        Assert.Equal(signStays, sign.IsShown);
        // Two seconds outlast the bubble's 1.5, so the sign must return although nothing here
        // closes the card.
        game.Run(2);
        Assert.True(sign.IsShown);
    }

    /// <summary>
    /// Loads the save again before handing it out, so callers see what was written and not what the
    /// lobby holds in memory.
    /// </summary>
    private static UserData SaveOnDisk()
    {
        UserData.LoadData();
        return UserData.Instance;
    }

    /// <summary>
    /// The changes in prepare are made in memory after the save is set up and before the lobby
    /// loads, since the lobby reads them as it is built.
    /// </summary>
    private void Enter(string before, Action<UserData>? prepare = null)
    {
        Saves.Before(before);
        prepare?.Invoke(UserData.Instance);
        game.Load(SceneNames.Lobby);
    }

    /// <summary>
    /// Lists the texts in the order the labels are found, and callers rely on the first being the
    /// name or the question. The node must exist.
    /// </summary>
    private string[] TextsOn(string name) => [.. game.Scene.Find(name)!.All<Label>().Select(label => label.Text)];
}
