namespace Quorvale.Stages;

/// <summary>The keys of the short lines that any speaker in any stage may borrow.</summary>
public static class Stock
{
    public const string Silence = "StageManager1_1.cs_38";
    public const string LongSilence = "StageManager1_2.cs_64";
    public const string Okay = "StageManager1_2.cs_1";
    public const string What = "StageManager2_13.cs_3";
    public const string AllRight = "StageManager1_1.cs_83";
    public const string Huh = "StageManager1_1.cs_24";
    public const string Hmm = "StageManager1_1.cs_80";
    public const string Oh = "StageManager1_9.cs_1";
    public const string Umm = "RecruitButton1_1_1.No";
}
