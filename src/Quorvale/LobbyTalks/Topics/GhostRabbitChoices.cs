/*
 * Supplies GhostRabbit's topics. Page numbers are only keys, so YouHaveBeenFreed can use 23 to 25
 * in the middle of the list.
 */
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.LobbyTalks.Questions;

namespace Quorvale.LobbyTalks;

/// <summary>What Zazu can be asked, and answers.</summary>
public sealed class GhostRabbitChoices : RabbitChoices
{
    /// <summary>
    /// YouHaveBeenFreed ends at 4-7, just before SoThisIsTheFactory opens at 4-8. At 5-13
    /// YouTooAreAHumanSoul appears above WhyFightVuze, which has been open since 4-20.
    /// </summary>
    protected override Topic[] SetChoices() =>
    [
        Ask(YouHaveJoined, from: "3-5", to: "3-19",
            Say(Normal, 0, 1)),
        Ask(WhatIsLifeAsASoulLike, from: "3-5", to: "3-19",
            Say(Normal, 2, 3, 4)),
        Ask(WeAreInPrison, from: "3-3", to: "3-19",
            Say(Sad, 5, 6)),
        Ask(YouHaveBeenFreed, from: "3-20", to: "4-7",
            Say(Shy, 23),
            Say(Sad, 24, 25)),
        Ask(SoThisIsTheFactory, from: "4-8", to: "4-19",
            Say(Normal, 7, 8)),
        Ask(WhatAboutHumans, from: "4-12", to: "4-19",
            Say(Normal, 9, 10, 11)),
        Ask(YouTooAreAHumanSoul, from: "5-13", to: "5-19",
            Say(Sad, 12, 13, 14),
            Say(Normal, 15)),
        Ask(WhyFightVuze, from: "4-20", to: "5-19",
            Say(Normal, 16, 17, 18)),
        Ask(VuzeIsGone, from: "5-20", to: "5-20",
            Say(Shy, 19, 20, 21, 22)),
    ];
}
