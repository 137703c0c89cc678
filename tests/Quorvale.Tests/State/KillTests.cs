using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Quorvale.State;

namespace Quorvale.Tests.State;

/// <summary>A real game process, busy saving, is killed at random moments: what it leaves must always load.</summary>
public sealed class KillTests
{
    private const int Kills = 100;
    private const int AtOnce = 5;
    private const int LongestLifeAfterFirstSave = 1500;

    [Fact]
    public void AGameKilledWhileItSavesLeavesASaveThatLoads()
    {
        var folders = new string[Kills];
        Parallel.For(0, Kills, new ParallelOptions { MaxDegreeOfParallelism = AtOnce }, kill => folders[kill] = KillAGame(kill));
        try
        {
            var cutShort = folders.Count(folder => Directory.GetFiles(folder, "*.tmp").Length > 0);
            foreach (var folder in folders)
            {
                AssertLoads(folder);
            }

            // About one kill in twenty falls inside a write; with none, nothing was proven.
            Assert.InRange(cutShort, 1, Kills);
        }
        finally
        {
            Array.ForEach(folders, folder => Directory.Delete(folder, recursive: true));
        }
    }

    /// <summary>The monkey saves a few dozen times a second; it is killed some time after its first save.</summary>
    private static string KillAGame(int seed)
    {
        var folder = Directory.CreateTempSubdirectory("quorvale-").FullName;
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList =
            {
                Path.Combine(AppContext.BaseDirectory, "Quorvale.Playtest.dll"), "monkey", "--minutes", "600",
                "--seed", seed.ToString(CultureInfo.InvariantCulture), "--data", folder,
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var game = Process.Start(start)!;
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        var save = Path.Combine(folder, "save.soul");
        while (!File.Exists(save) && !game.HasExited)
        {
            Thread.Sleep(5);
        }

        Thread.Sleep(new Random(seed).Next(LongestLifeAfterFirstSave));
        Assert.False(game.HasExited, $"The game of seed {seed} ended by itself.");
        game.Kill(entireProcessTree: true);
        game.WaitForExit();
        return folder;
    }

    private static void AssertLoads(string folder)
    {
        var settings = File.ReadAllText(Path.Combine(folder, "settings.json"));
        Assert.NotEmpty(JsonSerializer.Deserialize<Dictionary<string, int>>(settings)!);

        using var game = new HeadlessGame(new Options { Data = folder });
        game.Restart();
        game.Player.ContinueGame();
        Assert.True(UserData.IsLoaded);
        Assert.Empty(game.Transcript.Errors);
    }
}
