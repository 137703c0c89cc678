/*
 * Supplies BigRabbit's topics, with page numbers that count within the table named after this
 * class.
 */
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.LobbyTalks.Questions;

namespace Quorvale.LobbyTalks;

/// <summary>What Dudu can be asked, and answers.</summary>
public sealed class BigRabbitChoices : RabbitChoices
{
    /// <summary>
    /// ArrivedAtHeadquarters is listed before WhyFightVuze although it opens later, so at 4-20
    /// WhyFightVuze stands alone, and from 5-1 it moves down to second place.
    /// </summary>
    protected override Topic[] SetChoices() =>
    [
        Ask(YouHaveJoined, from: "4-5", to: "4-19",
            Say(BigCry, 0, 1)),
        Ask(SoThisIsTheFactory, from: "4-8", to: "4-19",
            Say(Normal, 2, 3, 4)),
        Ask(WhatAboutHumans, from: "4-12", to: "4-19",
            Say(Normal, 5, 6, 7)),
        Ask(ArrivedAtHeadquarters, from: "5-1", to: "5-19",
            Say(Normal, 8, 9),
            Say(Sad, 10, 11, 12),
            Say(Shy, 13)),
        Ask(WhyFightVuze, from: "4-20", to: "5-19",
            Say(BigAnger, 14)),
        Ask(VuzeIsGone, from: "5-20", to: "5-20",
            Say(Shy, 15, 16, 17, 18)),
    ];
}
