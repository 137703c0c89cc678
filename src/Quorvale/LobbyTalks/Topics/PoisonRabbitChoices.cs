/*
 * Lists Vez's topics for the lobby talk as one table, built when SetChoices is called. Each Ask
 * pairs a question key from Questions with the stretch of the story in which it applies, and each
 * Say gives a mood and the answer lines spoken in it. Several Say entries in one topic let the
 * mood change as the answer goes on.
 */
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.LobbyTalks.Questions;

namespace Quorvale.LobbyTalks;

/// <summary>What Vez can be asked, and answers.</summary>
public sealed class PoisonRabbitChoices : RabbitChoices
{
    /// <summary>
    /// The answer numbers run from 0 to 37 across the whole table, not per topic, so a line put in
    /// the middle must not take a number already used. Stretches may overlap: 4-12 lies in both
    /// SoThisIsTheFactory and WhatAboutHumans.
    /// </summary>
    protected override Topic[] SetChoices() =>
    [
        Ask(WelcomeAboard, from: "1-3", to: "1-19",
            Say(Sad, 0),
            Say(SmallCry, 1),
            Say(BigCry, 2)),
        Ask(YouHaveBeenSaved, from: "1-20", to: "2-5",
            Say(SmallCry, 3, 4)),
        Ask(ArrivedAtJamsterVillage, from: "2-1", to: "2-19",
            Say(SmallCry, 5, 6)),
        Ask(WhatAboutPB, from: "2-2", to: "2-19",
            Say(Normal, 7, 8, 9),
            Say(SmallAnger, 10)),
        Ask(WeLeftJamsterVillage, from: "2-20", to: "3-4",
            Say(SmallCry, 11),
            Say(Normal, 12, 13)),
        Ask(WeAreInPrison, from: "3-3", to: "3-4",
            Say(SmallCry, 14, 15),
            Say(BigCry, 16)),
        Ask(ThisIsNotTheAfterlife, from: "3-5", to: "3-19",
            Say(SmallCry, 17, 18)),
        Ask(WeSavedZazu, from: "3-20", to: "4-8",
            Say(Shy, 19, 20)),
        Ask(SoThisIsTheFactory, from: "4-8", to: "4-19",
            Say(Normal, 21, 22),
            Say(Shy, 23)),
        Ask(WhatAboutHumans, from: "4-12", to: "4-19",
            Say(Normal, 24, 25, 26),
            Say(SmallAnger, 27)),
        Ask(YouWorkedAtVuzeToo, from: "5-7", to: "5-19",
            Say(Normal, 28, 29)),
        Ask(YouKnewDov, from: "5-7", to: "5-19",
            Say(Normal, 30, 31)),
        Ask(WhyFightVuze, from: "4-20", to: "5-19",
            Say(Normal, 32, 33, 34)),
        Ask(VuzeIsGone, from: "5-20", to: "5-20",
            Say(Shy, 35, 36, 37)),
    ];
}
