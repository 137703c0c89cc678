/*
 * Supplies MechanicRabbit's topics; its first answer has three pages, as "1_0" and 1 are separate
 * keys.
 */
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.LobbyTalks.Questions;

namespace Quorvale.LobbyTalks;

/// <summary>What Dov can be asked, and answers.</summary>
public sealed class MechanicRabbitChoices : RabbitChoices
{
    /// <summary>
    /// WhyFightVuze opens at 4-20 but the two topics above it only at 5-7, so at 5-6 it is alone.
    /// </summary>
    protected override Topic[] SetChoices() =>
    [
        Ask(WhatWasVuzeLike, from: "5-7", to: "5-19",
            Say(Normal, "1_0", 1, 2)),
        Ask(DidYouKnowVez, from: "5-7", to: "5-19",
            Say(Normal, 3, 4, 5),
            Say(SmallAnger, 6)),
        Ask(WhyFightVuze, from: "4-20", to: "5-19",
            Say(Normal, 7, 8, 9)),
        Ask(VuzeIsGone, from: "5-20", to: "5-20",
            Say(Normal, 10, 11)),
    ];
}
