namespace Quorvale.Engine;

/// <summary>What the host says about the machine that the game runs on.</summary>
/// <param name="DataFolder">Where the save, the settings and the log live.</param>
public sealed record Platform(string DataFolder)
{
    public static Platform Current { get; set; } = new(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Quorvale"));

    public bool IsPhone { get; init; }

    /// <summary>True in a Debug build, which has the cheat windows and the voice test.</summary>
    public bool IsDevelopment { get; init; }

    /// <summary>The two-letter code of the system's language.</summary>
    public string SystemLanguage { get; init; } = "en";
}
