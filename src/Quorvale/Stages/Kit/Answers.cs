namespace Quorvale.Stages;

/// <summary>The keys of the answers that the prompts of several stages offer.</summary>
public static class Answers
{
    public const string Sure = "RecruitButton1_1_0.Yes";
    public const string NoWay = "RecruitButton1_1_0.No";
}
