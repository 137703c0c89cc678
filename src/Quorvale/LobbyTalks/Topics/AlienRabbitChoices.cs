/*
 * Supplies AlienRabbit's topics, which the base class builds on first use and filters by the
 * furthest cleared stage. Say names the table after this class, so page 0 is the key
 * AlienRabbitChoices.cs_0, and renaming the class changes the keys.
 */
using Quorvale.Dialogue;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.LobbyTalks.Questions;

namespace Quorvale.LobbyTalks;

/// <summary>What PB can be asked, and answers.</summary>
public sealed class AlienRabbitChoices : RabbitChoices
{
    /// <summary>
    /// The questions appear in this order, which is not quite the story's: WhatAboutZavo opens at
    /// 4-15 but follows WhyFightVuze, which opens at 4-20. At 4-16 the offer is SoThisIsTheFactory,
    /// WhatAboutHumans and WhatAboutZavo. JamstersSeemCute ends at 2-17, just before
    /// ManyJamstersHaveLeft opens.
    /// </summary>
    protected override Topic[] SetChoices() =>
    [
        Ask(YouHaveJoined, from: "2-2", to: "2-5",
            Say(Normal, 0)),
        Ask(JamstersSeemCute, from: "2-5", to: "2-17",
            Say(Normal, 1),
            Say(Shy, 2, 3),
            Say(SmallAnger, 4)),
        Ask(DavurHasJoined, from: "2-9", to: "2-19",
            Say(Shy, 50),
            Say(Normal, 51)),
        Ask(ManyJamstersHaveLeft, from: "2-18", to: "2-19",
            Say(Sad, Stock.Silence, 6, 7)),
        Ask(WeLeftJamsterVillage, from: "2-20", to: "3-5",
            Say(Sad, Stock.Silence),
            Say(Tear, Stock.LongSilence, 10, 11, 12),
            Say(Sad, 13, Stock.Silence)),
        Ask(WeAreInPrison, from: "3-3", to: "3-19",
            Say(BigAnger, 15)),
        Ask(WeSavedZazu, from: "3-20", to: "4-8",
            Say(Shy, 16, 17),
            Say(SmallAnger, "18_0")),
        Ask(SoThisIsTheFactory, from: "4-8", to: "4-19",
            Say(Normal, 19, 20),
            Say(Shy, 21, 22),
            Say(Normal, 23)),
        Ask(WhatAboutHumans, from: "4-12", to: "4-19",
            Say(Normal, 24)),
        Ask(WhyFightVuze, from: "4-20", to: "5-19",
            Say(Normal, 25, 26, 27)),
        Ask(WhatAboutZavo, from: "4-15", to: "4-19",
            Say(BigAnger, 28, 29),
            Say(Normal, 30)),
        Ask(ZavoLeftAClone, from: "5-2", to: "5-10",
            Say(BigAnger, 31, 32)),
        Ask(DavurIsBack, from: "5-11", to: "5-19",
            Say(Shy, 33, Stock.Silence),
            Say(Normal, 35, 36, 37)),
        Ask(VuzeIsGone, from: "5-20", to: "5-20",
            Say(Normal, 38, 39)),
    ];
}
