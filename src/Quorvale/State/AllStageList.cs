namespace Quorvale.State;

/// <summary>The stage ids "1-1" to "5-20" in the order of play, which is not the order of the strings.</summary>
public static class AllStageList
{
    public const int Worlds = 5;
    public const int StagesPerWorld = 20;

    private static readonly OrderedSet<string> Stages = new(
    [
        .. from world in Enumerable.Range(1, Worlds)
           from stage in Enumerable.Range(1, StagesPerWorld)
           select $"{world}-{stage}",
    ]);

    public static IReadOnlyList<string> AllStages => Stages.Values;

    public static int IndexOf(string id) => Stages.IndexOf(id);

    public static int Compare(string a, string b) => Stages.Compare(a, b);

    public static int Distance(string a, string b) => Stages.Distance(a, b);

    public static bool Exists(string id) => Stages.Contains(id);

    /// <summary>The last stage, and an id that is no stage, are their own successors.</summary>
    public static string GetNextStage(string id) => Exists(id) ? AllStages[Math.Min(IndexOf(id) + 1, AllStages.Count - 1)] : id;
}
