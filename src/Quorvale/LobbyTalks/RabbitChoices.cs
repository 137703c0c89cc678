using Quorvale.Dialogue;
using Quorvale.State;

namespace Quorvale.LobbyTalks;

/// <summary>A rabbit's table of topics, in the order in which they are offered. Numbers are the table's own lines.</summary>
public abstract class RabbitChoices
{
    public IReadOnlyList<Topic> Topics => field ??= SetChoices();

    public static RabbitChoices Of(RabbitType rabbit) => rabbit switch
    {
        RabbitType.AxeRabbit => new AxeRabbitChoices(),
        RabbitType.PoisonRabbit => new PoisonRabbitChoices(),
        RabbitType.DarkRabbit => new DarkRabbitChoices(),
        RabbitType.TearRabbit => new TearRabbitChoices(),
        RabbitType.GooRabbit => new GooRabbitChoices(),
        RabbitType.AlienRabbit => new AlienRabbitChoices(),
        RabbitType.Davur => new DavurChoices(),
        RabbitType.GhostRabbit => new GhostRabbitChoices(),
        RabbitType.MushRabbit => new MushRabbitChoices(),
        RabbitType.BigRabbit => new BigRabbitChoices(),
        RabbitType.NewGooRabbit => new NewGooRabbitChoices(),
        RabbitType.MechanicRabbit => new MechanicRabbitChoices(),
        _ => throw new ArgumentOutOfRangeException(nameof(rabbit), rabbit, "Only the crew can be talked to."),
    };

    /// <summary>The topics whose window holds the furthest cleared stage; all of them while no stage is cleared.</summary>
    public IEnumerable<Topic> OfferedAt(string? maxClearedStage) =>
        Topics.Where(topic => maxClearedStage is null || topic.Window.Holds(maxClearedStage));

    protected abstract Topic[] SetChoices();

    protected static Topic Ask(string question, string from, string to, params Speech[] reaction) =>
        new(question, new StageWindow(from, to), reaction);

    protected Speech Say(RabbitEmotion emotion, params PageRef[] pages) => new(emotion, GetType().Name, pages);
}
