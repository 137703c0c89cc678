/*
 * Plays the lobby's talks with each rabbit of the crew and checks greetings, the questions on
 * offer and the answers. A test prepares the save, loads the lobby and opens a talk through
 * SitDownWith; Reopen then closes and opens it again with other progress. Each page shown is
 * collected in pages through a static event, and Heard turns them into the same "emotion key" text
 * that Script makes from the expected speeches, so that the two can be compared.
 */
using Quorvale.Dialogue;
using Quorvale.LobbyTalks;
using Quorvale.State;
using Quorvale.Text;
using static Quorvale.State.RabbitType;

namespace Quorvale.Tests.LobbyTalks;

public sealed class LobbyTalkTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly List<Page> pages = [];

    public LobbyTalkTests() => TextPanel.PageShown += pages.Add;

    public static TheoryData<RabbitType> Crew => [.. Enum.GetValues<RabbitType>().Where(rabbit => rabbit.IsCrew())];

    private Player Player => game.Player;

    public void Dispose()
    {
        // The event is static and would otherwise keep this test's list and go on adding pages to
        // it. A new delegate for the same list and method is equal to the one added, so the
        // removal finds it.
        TextPanel.PageShown -= pages.Add;
        // The using disposes the game even when the assertion inside it fails.
        using (game)
        {
            Assert.Empty(game.Transcript.Errors);
        }
    }

    // A missing text, a missing glyph and an overflowing box are all errors in the transcript.
    [Theory]
    [MemberData(nameof(Crew))]
    public void Every_greeting_and_topic_plays_in_every_language(RabbitType rabbit)
    {
        foreach (var language in (LanguageType[])[LanguageType.English, LanguageType.Japanese, LanguageType.Korean])
        {
            LocalDataManager.SetGameLanguage(language);
            SitDownWith(rabbit, cleared: null);
            HearEveryGreeting(rabbit);
            UserData.Instance.isDarkRabbitGone = true;
            // Greetings are gone through twice, since the flag set above may change which of them
            // can be heard.
            HearEveryGreeting(rabbit);

            foreach (var topic in RabbitChoices.Of(rabbit).Topics)
            {
                // The closing stage of a window still belongs to it, so the topic is on offer
                // there.
                Reopen(cleared: topic.Window.Close);
                // Drops the greeting that Reopen has just read, leaving only the pages of the
                // answer.
                pages.Clear();
                Player.Click(topic.LabelKey);
                Player.ReadAll();
                Assert.Equal(Script(topic.Reaction), Heard());
                Assert.All(pages, page => Assert.Equal($"{rabbit}R", page.Portrait.ToString()));
                Assert.All(pages, page => Assert.NotEmpty(page.Line.Text));
            }
        }
    }

    /// <summary>
    /// The numbers are rows in the rabbit's list of topics, given the furthest stage cleared.
    /// Davur's row 3, for one, is missing at 4-14, there at 4-15 and 4-19, and gone at 4-20, so
    /// both ends of its window count as inside.
    /// </summary>
    [Theory]
    [InlineData(AxeRabbit, "1-4", 0, 1, 2)]
    [InlineData(AxeRabbit, "1-5", 0, 1, 2, 3)]
    [InlineData(AxeRabbit, "1-8", 0, 1, 2, 4)]
    [InlineData(AxeRabbit, "1-10", 0, 1, 2, 4, 5)]
    [InlineData(AxeRabbit, "1-19", 0, 1, 2, 5)]
    [InlineData(AxeRabbit, "4-8", 11, 12)]
    [InlineData(AxeRabbit, "5-20", 16)]
    [InlineData(DarkRabbit, "5-1", 12)]
    [InlineData(DarkRabbit, "5-18", 13, 14, 15)]
    [InlineData(DarkRabbit, "5-19", 16)]
    [InlineData(PoisonRabbit, "5-7", 10, 11, 12)]
    [InlineData(TearRabbit, "2-6", 3, 4)]
    [InlineData(AlienRabbit, "4-15", 7, 8, 10)]
    [InlineData(Davur, "4-14")]
    [InlineData(Davur, "4-15", 3)]
    [InlineData(Davur, "4-19", 3)]
    [InlineData(Davur, "4-20", 2, 4)]
    [InlineData(Davur, "5-11", 2, 4)]
    [InlineData(Davur, "5-19", 2, 4)]
    [InlineData(Davur, "5-20", 5)]
    [InlineData(GooRabbit, "2-20", 1)]
    [InlineData(GhostRabbit, "3-3", 2)]
    [InlineData(MushRabbit, "4-12", 3, 4)]
    [InlineData(BigRabbit, "4-20", 4)]
    [InlineData(NewGooRabbit, "5-10", 0, 1, 3)]
    [InlineData(MechanicRabbit, "5-7", 0, 1, 2)]
    public void Topics_are_offered_up_to_both_edges_of_their_windows(RabbitType rabbit, string cleared, params int[] expected)
    {
        SitDownWith(rabbit, cleared);
        Player.ReadAll();
        Assert.Equal(expected.Select(row => RabbitChoices.Of(rabbit).Topics[row].LabelKey), Player.OfferedQuestions());
    }

    [Fact]
    public void Closing_ends_the_greeting_and_its_list_never_shows()
    {
        SitDownWith(AxeRabbit, cleared: "1-2");
        // Set after the talk has opened, so the false expected below can only come from what
        // happens from here on.
        UserData.Instance.isFailedRecently = true;
        Player.Type(KeyCode.Escape);
        // These taps would turn the pages of a greeting that was still running; the single page
        // expected below shows that none did.
        for (var tap = 0; tap < 8; tap++)
        {
            Player.Type(KeyCode.Space);
        }

        Assert.Single(pages);
        Assert.Null(game.Scene.Find("Rabbit Card"));
        Assert.False(UserData.Instance.isFailedRecently);

        game.Run(0.3);
        Player.TalkWith(DarkRabbit);
        // Questions appear only once the greeting has been read to its end.
        Assert.Empty(Player.OfferedQuestions());
        Player.ReadAll();
        Assert.Equal([Questions.NiceToMeetYouZavo], Player.OfferedQuestions());
    }

    [Fact]
    public void A_second_question_cuts_the_first_answer_short()
    {
        SitDownWith(AxeRabbit, cleared: "1-2");
        Player.ReadAll();
        pages.Clear();
        Player.Click(Questions.ZavoHasJoined);
        Player.Click(Questions.NiceToMeetYouZad);
        Player.ReadAll();
        // The first answer shows the page that its click brought up and no more; ReadAll then
        // reads only the second answer.
        Assert.Equal("Normal AxeRabbitChoices.cs_1, Shy AxeRabbitChoices.cs_0", Heard());
    }

    private static string Script(IEnumerable<Speech> talk) =>
        string.Join(", ", talk.SelectMany(speech => speech.Keys.Select(key => $"{speech.Emotion} {key}")));

    /// <summary>
    /// Leaves just this one stage in the list, without the stages before it, or none at all for
    /// null.
    /// </summary>
    private static void SetFurthestClear(string? stage)
    {
        UserData.Instance._clearedStageList.Clear();
        if (stage is not null)
        {
            UserData.Instance._clearedStageList.Add(stage);
        }
    }

    private string Heard() => string.Join(", ", pages.Select(page => $"{page.Emotion} {page.Line.Key}"));

    /// <summary>
    /// The save must be complete before the lobby loads. SetFurthestClear comes after Saves.Before
    /// because it replaces the clears that the save starts with.
    /// </summary>
    private void SitDownWith(RabbitType rabbit, string? cleared)
    {
        Saves.Before("1-3");
        UserDataManager.Instance.AddRecruitedRabbit(rabbit);
        SetFurthestClear(cleared);
        game.Load(SceneNames.Lobby);
        Player.TalkWith(rabbit);
    }

    /// <summary>
    /// Needs an open talk, as it begins by closing it. On return the new greeting has been read and
    /// pages holds that greeting alone.
    /// </summary>
    private void Reopen(string? cleared)
    {
        Player.Click("Close Talk");
        SetFurthestClear(cleared);
        pages.Clear();
        Player.Click("Talk");
        Player.ReadAll();
    }

    /// <summary>
    /// The greeting can differ from visit to visit, so the talk is reopened until each expected one
    /// has been heard in full. A hundred visits are the limit, after which any left over fail the
    /// test.
    /// </summary>
    private void HearEveryGreeting(RabbitType rabbit)
    {
        var unheard = Greetings.Of(rabbit).Select(Script).ToHashSet();
        for (var visit = 0; visit < 100 && unheard.Count > 0; visit++)
        {
            Reopen(cleared: "1-1");
            unheard.Remove(Heard());
        }

        Assert.Empty(unheard);
    }
}
