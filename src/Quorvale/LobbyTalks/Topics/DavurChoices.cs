/*
 * Supplies Davur's topics, which follow the order of this list and not that of their stages.
 */
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.LobbyTalks.Questions;

namespace Quorvale.LobbyTalks;

/// <summary>What Davur can be asked, and answers.</summary>
public sealed class DavurChoices : RabbitChoices
{
    /// <summary>
    /// No window covers the stretch from 2-20 to 4-14, so nothing is offered there. At 4-15
    /// ARealLifeIllusion opens, alone until 4-19.
    /// </summary>
    protected override Topic[] SetChoices() =>
    [
        Ask(YouHaveJoined, from: "2-8", to: "2-19",
            Say(Shy, 0)),
        Ask(JamstersSeemCute, from: "2-5", to: "2-19",
            Say(Shy, 1)),
        Ask(YouAreBack, from: "4-20", to: "5-19",
            Say(BigCry, 2, 3)),
        Ask(ARealLifeIllusion, from: "4-15", to: "4-19",
            Say(Normal, 4, 5, 6, 7, 8)),
        Ask(WhyKeepLookingOverThere, from: "4-20", to: "5-19",
            Say(Shy, 9, 10),
            Say(SmallAnger, 11)),
        Ask(VuzeIsGone, from: "5-20", to: "5-20",
            Say(Normal, 12, 13, 14)),
    ];
}
