/*
 * Supplies DarkRabbit's topics, both for Zavo and for the clone that stands in for him. The stage
 * windows alone decide which of the two answers, whereas the greeting goes by the isDarkRabbitGone
 * flag.
 */
using Quorvale.Dialogue;
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.LobbyTalks.Questions;

namespace Quorvale.LobbyTalks;

/// <summary>What Zavo can be asked, and answers.</summary>
public sealed class DarkRabbitChoices : RabbitChoices
{
    /// <summary>
    /// WhatAboutHumans runs on to 5-1 here, right up to the clone's first window at 5-2. From 5-2
    /// to 5-18 only the clone's three topics are open, so the two speakers do not mix at a cleared
    /// stage. WhyFightVuze is listed twice with different answers, and its windows must not
    /// overlap, or the same question would show on two buttons. The last page of the final answer
    /// is a whole key from another table.
    /// </summary>
    protected override Topic[] SetChoices() =>
    [
        Ask(NiceToMeetYouZavo, from: "1-1", to: "1-10",
            Say(Normal, 0, Stock.Silence, 2),
            Say(Sweat, 3)),
        Ask(VezHasJoined, from: "1-3", to: "1-19",
            Say(Sweat, 4, 5)),
        Ask(VezGotKidnapped, from: "1-5", to: "1-5",
            Say(Sweat, Stock.Sigh, "8_0", 8)),
        Ask(WillYouSaveVez, from: "1-6", to: "1-19",
            Say(Normal, 9, 10)),
        Ask(ZavoTheTearHasJoined, from: "1-9", to: "1-19",
            Say(Normal, 11, 12, 13)),
        Ask(YouSavedVez, from: "1-20", to: "2-10",
            Say(Normal, 14),
            Say(Sweat, "16_0"),
            Say(Normal, 16)),
        Ask(ArrivedAtJamsterVillage, from: "2-1", to: "2-5",
            Say(Sweat, 17),
            Say(Normal, 18)),
        Ask(WhatAboutPB, from: "2-2", to: "2-19",
            Say(Normal, 19, 20)),
        Ask(WeLeftJamsterVillage, from: "2-20", to: "3-5",
            Say(Normal, 21, 22)),
        Ask(ZadKnewZazu, from: "3-3", to: "3-19",
            Say(Normal, 23),
            Say(Unhappy, 24, 25, 26, 27)),
        Ask(WeSavedZazu, from: "3-20", to: "4-8",
            Say(Normal, Stock.LongSilence, 29, 30)),
        Ask(SoThisIsTheFactory, from: "4-8", to: "4-19",
            Say(Normal, 31, 32, 33)),
        Ask(WhatAboutHumans, from: "4-12", to: "5-1",
            Say(Normal, Stock.Silence, 35, 36)),

        // Zavo is away, and the clone answers instead.
        Ask(AreYouZavosClone, from: "5-2", to: "5-18",
            Say(Shy, 37)),
        Ask(YouWorkedAtVuzeToo, from: "5-2", to: "5-18",
            Say(Shy, 38, 39)),
        Ask(WhyFightVuze, from: "5-2", to: "5-18",
            Say(Shy, 40, 41)),

        // Zavo is back.
        Ask(WhyFightVuze, from: "5-19", to: "5-19",
            Say(Normal, Stock.Silence, 47)),
        Ask(VuzeAndZoddAreGone, from: "5-20", to: "5-20",
            Say(Normal, 42, 43, 44, 45, 46, "StageManager3_10.cs_45")),
    ];
}
