using Quorvale.Dialogue;
using Quorvale.Enemies;

namespace Quorvale.Stages;

// What a screenplay says and asks.
public abstract partial class StageScript
{
    /// <summary>
    /// One speaker's pages. Time stands still until they are read; a talk that is already open is waited out. While Zavo's
    /// clone stands in for him, Zavo's pages are the clone's, said with its marked portrait, unless they are remembered or
    /// Zavo himself stands on the road.
    /// </summary>
    protected Task Say(Portrait portrait, RabbitEmotion emotion, params LineKey[] pages) =>
        IsTheCloneSpeaking(portrait)
            ? Say(portrait, emotion, ZavosCloneSpeaks, pages)
            : Dialogue.Say(portrait, emotion, Lines(pages));

    /// <summary>One speaker's page with its "{0}" filled in by an amount, written in plain digits, such as a payout.</summary>
    protected Task SayAmount(Portrait portrait, RabbitEmotion emotion, LineKey page, int amount) =>
        Dialogue.Say(portrait, emotion, Line.Of(page.In(Table), amount));

    /// <summary>One speaker's pages, with another figure standing in for the portrait's drawing meanwhile.</summary>
    protected async Task Say(Portrait portrait, RabbitEmotion emotion, Speaker standIn, params LineKey[] pages)
    {
        Dialogue.Portraits.StandIn = standIn;
        try
        {
            await Say(portrait, emotion, pages);
        }
        finally
        {
            Dialogue.Portraits.StandIn = null;
        }
    }

    /// <summary>One speaker's pages, said lying on their side on top of the box.</summary>
    protected async Task SayLyingDown(Portrait portrait, RabbitEmotion emotion, params LineKey[] pages)
    {
        Dialogue.Portraits.LaidDown = portrait;
        try
        {
            await Say(portrait, emotion, pages);
        }
        finally
        {
            Dialogue.Portraits.LaidDown = null;
        }
    }

    /// <summary>One speaker's pages, with their figure on the road talking along while time stands still for the talk.</summary>
    protected async Task SayAloud(Sprite talker, Portrait portrait, RabbitEmotion emotion, params LineKey[] pages)
    {
        talker.Animator.Unscaled = true;
        talker.Animator.SetBool("isTalking", true);
        try
        {
            await Say(portrait, emotion, pages);
        }
        finally
        {
            talker.Animator.SetBool("isTalking", false);
            talker.Animator.Unscaled = false;
        }
    }

    /// <summary>PB's pages, said down the barrel of his bazooka.</summary>
    protected async Task Threaten(RabbitEmotion emotion, params LineKey[] pages)
    {
        await Dialogue.WaitForTurn();
        var said = Say(Portrait.AlienRabbitR, emotion, pages);
        Dialogue.Portraits.Brandish("Sprites/Stages/World2/Bazooka");
        await said;
    }

    /// <summary>Pages with no speaker over a scene that stays lit, because they are about something in it.</summary>
    protected async Task Caption(params LineKey[] pages)
    {
        Dialogue.TextPanel.DimsScene = false;
        await Say(Portrait.UnknownR, RabbitEmotion.Normal, pages);
        Dialogue.TextPanel.DimsScene = true;
    }

    /// <summary>Pages with no speaker, read from the top of the screen so as not to cover the deck.</summary>
    protected async Task CaptionAtTheTop(params LineKey[] pages)
    {
        Dialogue.TextPanel.Box.IsRaised = true;
        try
        {
            await Caption(pages);
        }
        finally
        {
            Dialogue.TextPanel.Box.IsRaised = false;
        }
    }

    /// <summary>One speaker's pages, each under a picture of the row.</summary>
    protected Task SayOverPictures(Portrait portrait, RabbitEmotion emotion, string[] pictures, params LineKey[] pages) =>
        Dialogue.SayWithPictures(portrait, emotion, Lines(pages), pictures);

    /// <summary>Until <see cref="EndTalk"/>, the view stands over that place on the road, which the talk is about.</summary>
    protected void LookAt(float x) => talkView.TurnOn(x);

    /// <summary>Looks at that place, where a figure that the talk is about stands, brought to the front meanwhile.</summary>
    protected void LookAt(float x, Node figure) => talkView.TurnOn(x, figure);

    /// <summary>Looks at a place among a few figures that the talk is about together, nearer some of them than the middle.</summary>
    protected void LookBetween(float x, params Node[] subjects) => talkView.TurnOn(x, figure: null, subjects);

    /// <summary>Looks at one figure, or at the middle of a few that the talk is about together.</summary>
    protected void LookAt(params Node[] subjects)
    {
        var middle = subjects.Sum(subject => subject.Position.X) / subjects.Length;
        talkView.TurnOn(middle, figure: null, subjects);
    }

    /// <summary>Looks at an enemy, which the clones may be firing on at that very moment.</summary>
    protected void LookAt(BaseEnemy enemy) => talkView.TurnOn(enemy.Node.Position.X, enemy.Node);

    /// <summary>Closes a run of <c>Say</c> steps.</summary>
    protected void EndTalk()
    {
        talkView.TurnOff();
        Dialogue.Close();
    }

    protected Line[] Lines(params LineKey[] pages) => Array.ConvertAll(pages, page => Line.Of(page.In(Table)));

    /// <summary>A word from the saucer's speech bubble, while the battle goes on.</summary>
    protected Task Banner(string key, double seconds = 1.5) => Battle.Banner.Show(key, seconds);

    /// <inheritdoc cref="Banner(string, double)"/>
    protected Task Banner(LineKey line, double seconds = 1.5) => Banner(line.In(Table), seconds);

    /// <summary>Closes the opening's talk, and sends the clones off with a banner.</summary>
    protected async Task Go(string banner = Banners.Go, double seconds = 1.5)
    {
        EndTalk();
        await Banner(banner, seconds);
    }

    /// <inheritdoc cref="Go(string, double)"/>
    protected Task Go(LineKey banner) => Go(banner.In(Table));

    /// <summary>
    /// A scene of the screen that, whenever it shows, stands for the whole road: the speakers' portraits keep clear of their
    /// figures in it, and of no others.
    /// </summary>
    protected void LayOverTheRoad(Node scene) => Dialogue.Portraits.Overlay = scene;

    /// <summary>Lets out a cry that the set has laid, with the voice that cries it.</summary>
    protected void Cry(Shout shout, string sound)
    {
        shout.Show();
        Sfx.Play(sound);
    }

    /// <summary>Offers two of the stage's "Selection" rows, and gives the number of the row that was picked.</summary>
    /// <param name="price">Fills the first row's "{0}", for an answer that costs coins.</param>
    /// <remarks>Asked before <see cref="EndTalk"/>, it leaves what the talk looked at in view and lit, above the card.</remarks>
    protected async Task<int> Choose(int first = 1, int second = 2, int? price = null)
    {
        Line Answer(int number) => Line.Of($"{Table.Name}.Selection.{number}");

        var answered = new TaskCompletionSource();
        await Dialogue.WaitForTurn();
        var priced = price is { } coins ? Line.Of($"{Table.Name}.Selection.{first}", coins) : Answer(first);
        await Dialogue.Choice.ShowSelections(priced, Answer(second), answered.SetResult, keepsSceneLit: talkView.IsOn);
        await answered.Task;
        return Dialogue.Choice.ChosenAnswer == 1 ? first : second;
    }

    /// <summary>Opens a prompt, and tells whether the player said yes. Before <see cref="EndTalk"/>, it is asked as a choice is.</summary>
    /// <param name="decorate">Drops something on the prompt as it opens, once any talk before it is over.</param>
    protected async Task<bool> Ask(Prompt prompt, bool stopsTime = false, Action<PromptCard>? decorate = null)
    {
        await Dialogue.WaitForTurn();
        var answer = Dialogue.Prompt.Ask(prompt, stopsTime, keepsSceneLit: talkView.IsOn);
        decorate?.Invoke(new PromptCard(Dialogue.Prompt));
        return await answer == PromptPanel.Yes;
    }

    /// <summary>Stops time for <paramref name="limit"/> real seconds, and tells whether the player dragged the saucer aside.</summary>
    /// <param name="threat">What is coming at the saucer; it too stands out of the dimmed scene.</param>
    /// <param name="worded">Whether the arrow says which way in words.</param>
    /// <param name="holdsOnMiss">A miss leaves the dodge up, with time stopped, until <see cref="DodgeEvent.Close"/>.</param>
    protected async Task<bool> Dodge(float limit, int bobs, bool upward = false, Node? threat = null, bool worded = true, bool holdsOnMiss = false)
    {
        await Dialogue.WaitForTurn();
        Camera.BringBackTheSaucer();
        return await Dialogue.Dodge.Run(Saucer.Node, limit, bobs, upward, threat, worded, holdsOnMiss);
    }
}
