/*
 * Gives shared names to text keys, so that scripts in different places can use the same short line
 * without repeating its key; the constants hold the keys and not the words that the player reads.
 */
namespace Quorvale.Dialogue;

/// <summary>The keys of the short lines that any speaker may borrow, in a stage or in the lobby.</summary>
public static class Stock
{
    public const string Silence = "StageManager1_1.cs_38";
    /// <summary>
    /// A key of its own, separate from Silence, so the two pauses can read differently.
    /// </summary>
    public const string LongSilence = "StageManager1_2.cs_64";
    public const string Okay = "StageManager1_2.cs_1";
    public const string What = "StageManager2_13.cs_3";
    public const string AllRight = "StageManager1_1.cs_83";
    public const string Huh = "StageManager1_1.cs_24";
    public const string Hmm = "StageManager1_1.cs_80";
    public const string Oh = "StageManager1_9.cs_1";
    /// <summary>
    /// The only key here that does not begin with StageManager; a key has to be copied whole, since
    /// its form cannot be worked out from its neighbours.
    /// </summary>
    public const string Umm = "RecruitButton1_1_1.No";
    public const string AreYouAllRight = "StageManager1_20.cs_28";
    public const string Bewildered = "StageManager1_7.cs_1";
    public const string Done = "StageManager2_16.cs_9";
    public const string Exactly = "StageManager1_5.cs_4";
    public const string Gasp = "StageManager3_0.cs_33";
    public const string IDontWantToDie = "StageManager1_5.cs_19";
    /// <summary>
    /// Kept apart from Okay by its own key, so swapping one for the other changes which text entry
    /// is used.
    /// </summary>
    public const string MeekOkay = "StageManager2_16.cs_21";
    public const string Moan = "StageManager2_1.cs_1";
    public const string Scream = "StageManager1_20.cs_77";
    public const string Sigh = "StageManager3_20.cs_55";
    public const string Sob = "StageManager1_4.cs_19";
    public const string SomethingWrong = "StageManager1_4.cs_20";
    public const string ThatWasClose = "StageManager2_10.cs_12";
    public const string Well = "StageManager1_2.cs_22";
    public const string WhatDoYouMean = "StageManager1_15.cs_4";
    public const string WhatIsIt = "StageManager1_10.cs_1";
    public const string WhatWasThat = "StageManager4_18.cs_15";
}
