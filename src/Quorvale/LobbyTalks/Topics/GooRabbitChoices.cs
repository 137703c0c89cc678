using Quorvale.Dialogue;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.LobbyTalks.Questions;

namespace Quorvale.LobbyTalks;

/// <summary>What Slimey can be asked. The answer is always the same.</summary>
public sealed class GooRabbitChoices : RabbitChoices
{
    protected override Topic[] SetChoices() =>
    [
        Ask(YouHaveJoined, from: "2-12", to: "2-19",
            Say(Normal, Stock.Silence)),
        Ask(CanYouSpeak, from: "2-20", to: "5-3",
            Say(Normal, Stock.Silence)),
    ];
}
