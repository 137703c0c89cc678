/*
 * Supplies MushRabbit's topics, with a new Say wherever the expression changes within an answer.
 */
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.LobbyTalks.Questions;

namespace Quorvale.LobbyTalks;

/// <summary>What Simon can be asked, and answers.</summary>
public sealed class MushRabbitChoices : RabbitChoices
{
    /// <summary>
    /// The windows follow on from one another from 3-5 to 5-20, so shortening one can leave a stage
    /// without questions. At 4-10 only SoThisIsTheFactory is open.
    /// </summary>
    protected override Topic[] SetChoices() =>
    [
        Ask(YouHaveJoined, from: "3-5", to: "3-19",
            Say(Normal, 0, 1, 2)),
        Ask(YouWorkedAtVuzeToo, from: "3-5", to: "3-19",
            Say(Normal, 3)),
        Ask(WeSavedZazu, from: "3-20", to: "4-8",
            Say(Normal, 4),
            Say(Sweat, 5)),
        Ask(SoThisIsTheFactory, from: "4-8", to: "4-19",
            Say(Normal, 6, 7)),
        Ask(WhatAboutHumans, from: "4-12", to: "4-19",
            Say(Unhappy, 8, 9)),
        Ask(WhyFightVuze, from: "4-20", to: "5-19",
            Say(Unhappy, 10),
            Say(Normal, 11)),
        Ask(VuzeIsGone, from: "5-20", to: "5-20",
            Say(Normal, 12, 13, 14)),
    ];
}
