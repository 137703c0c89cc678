/*
 * Supplies NewGooRabbit's topics, the earliest of which open at 5-4, right after the last
 * GooRabbit window ends at 5-3.
 */
using Quorvale.Dialogue;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.LobbyTalks.Questions;

namespace Quorvale.LobbyTalks;

/// <summary>What New Slimey can be asked, and answers.</summary>
public sealed class NewGooRabbitChoices : RabbitChoices
{
    /// <summary>
    /// At 5-4 three topics are open, and WhyKeepLookingOverThere joins them in third place at 5-11.
    /// At 5-20 VuzeIsGone replaces them all.
    /// </summary>
    protected override Topic[] SetChoices() =>
    [
        Ask(YouGotYourSoulBack, from: "5-4", to: "5-19",
            Say(Normal, 0, 1, 2),
            Say(SmallCry, 3)),
        Ask(HowDidYouBecomeASlime, from: "5-4", to: "5-19",
            Say(SmallAnger, 4),
            Say(Normal, 5, 6)),
        Ask(WhyKeepLookingOverThere, from: "5-11", to: "5-19",
            Say(Sweat, 7, 8),
            Say(Embarrassed, 9)),
        Ask(WhyFightVuze, from: "5-4", to: "5-19",
            Say(Normal, 10, 11),
            Say(SmallAnger, 12),
            Say(BigAnger, 13)),
        Ask(VuzeIsGone, from: "5-20", to: "5-20",
            Say(Shy, 14, 15, 16, Stock.Silence),
            Say(Sad, 18)),
    ];
}
