using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Quorvale.State;

namespace Quorvale.Tests.State;

/// <summary>A real game process, busy saving, is killed at random moments: what it leaves must always load.</summary>
public sealed class KillTests
{
    private const int Kills = 50;
    private const int MostKills = 300;
    private const int AtOnce = 5;
    private const int LongestLifeAfterFirstSave = 1500;

    [Fact]
    public void AGameKilledWhileItSavesLeavesASaveThatLoads()
    {
        var folders = new List<string>();
        try
        {
            // About one kill in twenty falls inside a write; until one has, nothing is proven, so kill on.
            while (folders.Count < Kills || (folders.Count < MostKills && !folders.Exists(IsCutShort)))
            {
                var batch = new string[folders.Count < Kills ? Kills : AtOnce * 4];
                var first = folders.Count;
                Parallel.For(0, batch.Length, new ParallelOptions { MaxDegreeOfParallelism = AtOnce },
                    kill => batch[kill] = KillAGame(first + kill));
                folders.AddRange(batch);
            }

            // Loading writes the save anew, which clears what a cut-short write left: count those first.
            Assert.Contains(folders, IsCutShort);
            var stories = folders.Select(AssertLoads).ToList();

            // The saves of world 5 hold the most: Davur and Zavo away with Dov aboard, and the game's own end.
            Assert.Contains(stories, story => story is { IsDavurGone: true, IsZavoGone: true, HasDov: true });
            Assert.Contains(stories, story => story.IsOver);
        }
        finally
        {
            folders.ForEach(folder => Directory.Delete(folder, recursive: true));
        }
    }

    private static bool IsCutShort(string folder) => File.Exists(Path.Combine(folder, "save.soul.tmp"));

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
        if (seed % 2 == 1)
        {
            // Every other game dies the moment a write is seen to begin, where a random moment seldom falls.
            var writing = save + ".tmp";
            var giveUp = Stopwatch.StartNew();
            while (!File.Exists(writing) && giveUp.ElapsedMilliseconds < LongestLifeAfterFirstSave)
            {
                Thread.SpinWait(20);
            }
        }

        Assert.False(game.HasExited, $"The game of seed {seed} ended by itself.");
        game.Kill();
        game.WaitForExit();
        return folder;
    }

    /// <summary>Gives how far the story had come in the save.</summary>
    private static (bool IsDavurGone, bool IsZavoGone, bool HasDov, bool IsOver) AssertLoads(string folder)
    {
        // A game killed in its first write of the settings leaves none, and the next one starts on the defaults.
        var settings = Path.Combine(folder, "settings.json");
        if (File.Exists(settings))
        {
            Assert.NotEmpty(JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(settings))!);
        }

        using var game = new HeadlessGame(new Options { Data = folder });
        game.Restart();
        game.Player.ContinueGame();
        Assert.True(UserData.IsLoaded);
        Assert.Empty(game.Transcript.Errors);
        var save = UserData.Instance;
        return (save.isDavurGone, save.isDarkRabbitGone, save.IsHavingRabbit(RabbitType.MechanicRabbit),
            UserDataManager.Instance.IsClearedStage(AllStageList.AllStages[^1]));
    }
}
