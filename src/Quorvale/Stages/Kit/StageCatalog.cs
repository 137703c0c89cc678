/*
 * Reflection maps stage numbers to script types once, and Register hands them to the scene loader,
 * so a suitably named StageScript subclass needs no listing.
 */
using Quorvale.State;

namespace Quorvale.Stages;

/// <summary>Finds the stages: the script <c>StageManager1_3</c> is the scene "Stage1-3".</summary>
public static class StageCatalog
{
    private const string ClassPrefix = "StageManager";

    /// <summary>
    /// Keys lack the scene prefix, as in "1-3"; two names yielding one key would make ToDictionary
    /// throw.
    /// </summary>
    private static readonly Dictionary<string, Type> Scripts = typeof(StageScript).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(StageScript)) && type.Name.StartsWith(ClassPrefix, StringComparison.Ordinal))
        .ToDictionary(type => type.Name[ClassPrefix.Length..].Replace('_', '-'));

    public static bool Has(string stage) => Scripts.ContainsKey(stage);

    internal static void Register()
    {
        foreach (var (stage, script) in Scripts)
        {
            if (script != typeof(StageManager_VoiceTest) || Platform.Current.IsDevelopment)
            {
                // Each build creates a fresh script, which needs a public parameterless
                // constructor.
                SceneLoader.Register(SceneNames.StagePrefix + stage,
                    scene => ((StageScript)Activator.CreateInstance(script)!).Build(scene));
            }
        }
    }
}
