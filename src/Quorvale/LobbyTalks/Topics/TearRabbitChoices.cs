/*
 * Lists the topics of Vez's Tear in the same form as PoisonRabbitChoices: a question key, a
 * stretch of the story, and answer lines grouped by mood. Questions common to both tables have
 * their own stretches and line numbers here.
 */
using static Quorvale.Dialogue.RabbitEmotion;
using static Quorvale.LobbyTalks.Questions;

namespace Quorvale.LobbyTalks;

/// <summary>What Vez's Tear can be asked, and answers.</summary>
public sealed class TearRabbitChoices : RabbitChoices
{
    /// <summary>
    /// A line is named by a number or, where its name has a suffix, by a string. The quotes matter:
    /// C# reads a bare 8_0 as the number 80.
    /// </summary>
    protected override Topic[] SetChoices() =>
    [
        Ask(WelcomeAboard, from: "1-9", to: "1-19",
            Say(Normal, 0, 1, 2, 3)),
        Ask(YouMetVez, from: "1-12", to: "1-19",
            Say(Normal, 4, 5, 6)),
        Ask(VezHasBeenRescued, from: "1-20", to: "2-5",
            Say(Normal, 7, "8_0", 9)),
        Ask(ArrivedAtJamsterVillage, from: "2-1", to: "2-19",
            Say(Normal, 10, 11)),
        Ask(WhatAboutPB, from: "2-2", to: "2-19",
            Say(Normal, 12, 13)),
        Ask(WeLeftJamsterVillage, from: "2-20", to: "3-5",
            Say(Normal, 14, 15)),
        Ask(WeAreInPrison, from: "3-3", to: "3-19",
            Say(Normal, 16, 17),
            Say(Sad, 18)),
        Ask(WeSavedZazu, from: "3-20", to: "4-8",
            Say(Normal, 19, 20, 21)),
        Ask(SoThisIsTheFactory, from: "4-8", to: "4-19",
            Say(Normal, 22, "23_0")),
        Ask(WhatAboutHumans, from: "4-12", to: "4-19",
            Say(Normal, 24, 25)),
        Ask(WhyFightVuze, from: "4-20", to: "5-19",
            Say(Normal, "27_0", 27, 28)),
        Ask(VuzeIsGone, from: "5-20", to: "5-20",
            Say(Normal, 29, 30, 31)),
    ];
}
