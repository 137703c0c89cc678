using System.Reflection;

// One process runs one game at a time: the clock, the scene and the save are all static.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Quorvale.Tests.Stages;

/// <summary>The world whose stages this test project plays: each world has a project, and they run side by side.</summary>
internal static class ThisWorld
{
    public static readonly string Number = typeof(ThisWorld).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == "World").Value!;

    /// <summary>Every stage of this world on the map.</summary>
    public static IEnumerable<string> Stages => StageRun.Stages.Where(Holds);

    public static bool Holds(string stage) => stage.StartsWith(Number + "-", StringComparison.Ordinal);

}
