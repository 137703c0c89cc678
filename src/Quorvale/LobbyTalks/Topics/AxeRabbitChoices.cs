/*
 * Supplies AxeRabbit's topics, from the first stage to the last window at 5-20. Each Say holds one
 * expression, so an answer is split wherever the face has to change. A page such as "19_0" is a
 * key of its own, AxeRabbitChoices.cs_19_0, and is shown as well as page 19, not instead of it.
 */
using Quorvale.Dialogue;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.LobbyTalks.Questions;

namespace Quorvale.LobbyTalks;

/// <summary>What Zad can be asked, and answers.</summary>
public sealed class AxeRabbitChoices : RabbitChoices
{
    /// <summary>
    /// The windows carry the story of Vez: VezGotKidnapped is open at 1-5 alone, WillYouSaveVez
    /// takes over from 1-6 to 1-18, and YouSavedVez opens at 1-20. Moving one end means checking
    /// its neighbours, or questions that contradict each other are offered together. At 1-5 the
    /// first four topics are on offer.
    /// </summary>
    protected override Topic[] SetChoices() =>
    [
        Ask(NiceToMeetYouZad, from: "1-1", to: "1-19",
            Say(Shy, 0)),
        Ask(ZavoHasJoined, from: "1-1", to: "1-19",
            Say(Normal, 1),
            Say(Shy, 2),
            Say(Normal, 3)),
        Ask(YourCoworkersAreDead, from: "1-4", to: "1-19",
            Say(Sad, Stock.Sigh, 5, 6, 7, 8)),
        Ask(VezGotKidnapped, from: "1-5", to: "1-5",
            Say(Sad, 9, 10, 11)),
        Ask(WillYouSaveVez, from: "1-6", to: "1-18",
            Say(Sad, 12, 13),
            Say(Shy, 14)),
        Ask(ZadTheTearHasJoined, from: "1-9", to: "1-19",
            Say(BigAnger, 15),
            Say(Shy, 16, 17)),
        Ask(YouSavedVez, from: "1-20", to: "2-10",
            Say(Shy, "19_0", 19),
            Say(Sweat, 20, 21)),
        Ask(ArrivedAtJamsterVillage, from: "2-1", to: "2-5",
            Say(Sad, 22, 23),
            Say(Shy, 24)),
        Ask(WhatAboutPB, from: "2-2", to: "2-19",
            Say(Normal, 25, 26, 27)),
        Ask(WeLeftJamsterVillage, from: "2-20", to: "3-5",
            Say(Sad, 28),
            Say(Normal, 29, 30)),
        Ask(YouKnewZazu, from: "3-3", to: "3-19",
            Say(Shy, 31, 32),
            Say(Sad, 33),
            Say(Normal, 34, 35)),
        Ask(WeSavedZazu, from: "3-20", to: "4-8",
            Say(Shy, 36),
            Say(Normal, 37, 38)),
        Ask(SoThisIsTheFactory, from: "4-8", to: "4-19",
            Say(Normal, 39)),
        Ask(WhatAboutHumans, from: "4-12", to: "4-19",
            Say(Normal, 40, 41, 42)),
        Ask(WhyFightVuze, from: "4-20", to: "5-19",
            Say(Sad, "44_0"),
            Say(Normal, 44, "46_0", 46)),
        Ask(ZavoLeftAClone, from: "5-2", to: "5-18",
            Say(Sad, Stock.Silence, 48, 49, 50)),
        Ask(VuzeIsGone, from: "5-20", to: "5-20",
            Say(Shy, 51, 52, 53)),
    ];
}
