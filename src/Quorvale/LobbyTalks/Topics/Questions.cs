/*
 * Gives a readable name to the text key of each lobby question, so that the tables of topics can
 * share one question without repeating its string. The tables import the class with using static
 * and pass the constants to Ask. The prefix of a key does not limit who may be asked:
 * PoisonRabbitChoices and TearRabbitChoices both use keys that begin with AxeRabbitChoices or
 * AlienRabbitChoices. A constant can be renamed freely along with its uses, but its string has to
 * go on matching the key of the text.
 */
namespace Quorvale.LobbyTalks;

/// <summary>The text keys of what the player can ask. Many questions are put to several rabbits.</summary>
public static class Questions
{
    public const string NiceToMeetYouZad = "AxeRabbitChoices.q.cs_0";
    public const string ZavoHasJoined = "AxeRabbitChoices.q.cs_1";
    public const string YourCoworkersAreDead = "AxeRabbitChoices.q.cs_2";
    public const string VezGotKidnapped = "AxeRabbitChoices.q.cs_3";
    public const string WillYouSaveVez = "AxeRabbitChoices.q.cs_4";
    public const string ZadTheTearHasJoined = "AxeRabbitChoices.q.cs_5";
    public const string YouSavedVez = "AxeRabbitChoices.q.cs_6";
    /// <summary>
    /// Both Vez and the Tear are asked this and the next question, so a change to either string
    /// reaches both tables.
    /// </summary>
    public const string ArrivedAtJamsterVillage = "AxeRabbitChoices.q.cs_7";
    public const string WhatAboutPB = "AxeRabbitChoices.q.cs_8";
    /// <summary>
    /// The numbers in the keys have gaps, here from 8 to 10, so the next key cannot be worked out
    /// by counting the constants.
    /// </summary>
    public const string YouKnewZazu = "AxeRabbitChoices.q.cs_10";

    public const string NiceToMeetYouZavo = "DarkRabbitChoices.q.cs_0";
    public const string VezHasJoined = "DarkRabbitChoices.q.cs_1";
    public const string ZavoTheTearHasJoined = "DarkRabbitChoices.q.cs_4";
    public const string ZadKnewZazu = "DarkRabbitChoices.q.cs_9";
    public const string AreYouZavosClone = "DarkRabbitChoices.q.cs_13";
    /// <summary>
    /// Put to Vez in PoisonRabbitChoices, although the key carries the DarkRabbitChoices prefix.
    /// </summary>
    public const string YouWorkedAtVuzeToo = "DarkRabbitChoices.q.cs_14";
    public const string VuzeAndZoddAreGone = "DarkRabbitChoices.q.cs_16";

    /// <summary>
    /// Vez is asked this from 1-3 but the Tear only from 1-9: the key is shared, while each table
    /// sets its own stretch and answers.
    /// </summary>
    public const string WelcomeAboard = "PoisonRabbitChoices.q.cs_0";
    public const string YouHaveBeenSaved = "PoisonRabbitChoices.q.cs_1";
    public const string ThisIsNotTheAfterlife = "PoisonRabbitChoices.q.cs_6";
    public const string YouKnewDov = "PoisonRabbitChoices.q.cs_11";
    public const string YouMetVez = "TearRabbitChoices.q.cs_1";
    public const string VezHasBeenRescued = "TearRabbitChoices.q.cs_2";

    public const string YouHaveJoined = "AlienRabbitChoices.q.cs_0";
    public const string JamstersSeemCute = "AlienRabbitChoices.q.cs_1";
    public const string ManyJamstersHaveLeft = "AlienRabbitChoices.q.cs_2";
    /// <summary>
    /// Seven of the keys with this prefix, from this one to VuzeIsGone, serve both Vez and the
    /// Tear.
    /// </summary>
    public const string WeLeftJamsterVillage = "AlienRabbitChoices.q.cs_3";
    public const string WeAreInPrison = "AlienRabbitChoices.q.cs_4";
    public const string WeSavedZazu = "AlienRabbitChoices.q.cs_5";
    public const string SoThisIsTheFactory = "AlienRabbitChoices.q.cs_6";
    public const string WhatAboutHumans = "AlienRabbitChoices.q.cs_7";
    public const string WhyFightVuze = "AlienRabbitChoices.q.cs_8";
    public const string WhatAboutZavo = "AlienRabbitChoices.q.cs_9";
    public const string ZavoLeftAClone = "AlienRabbitChoices.q.cs_10";
    public const string DavurIsBack = "AlienRabbitChoices.q.cs_11";
    public const string VuzeIsGone = "AlienRabbitChoices.q.cs_12";
    public const string DavurHasJoined = "AlienRabbitChoices.q.cs_13";

    public const string YouAreBack = "DavurChoices.q.cs_2";
    public const string ARealLifeIllusion = "DavurChoices.q.cs_3";
    public const string WhyKeepLookingOverThere = "DavurChoices.q.cs_4";
    public const string CanYouSpeak = "GooRabbitChoices.q.cs_1";

    public const string WhatIsLifeAsASoulLike = "GhostRabbitChoices.q.cs_1";
    public const string YouTooAreAHumanSoul = "GhostRabbitChoices.q.cs_5";
    public const string YouHaveBeenFreed = "GhostRabbitChoices.q.cs_6";
    public const string ArrivedAtHeadquarters = "BigRabbitChoices.q.cs_3";
    public const string WhatWasVuzeLike = "MechanicRabbitChoices.q.cs_0";
    public const string DidYouKnowVez = "MechanicRabbitChoices.q.cs_1";
    public const string YouGotYourSoulBack = "NewGooRabbitChoices.q.cs_0";
    public const string HowDidYouBecomeASlime = "NewGooRabbitChoices.q.cs_1";
}
