/*
 * Plays HeadquartersStage without a screen and checks its looks in each mood, then its quake.
 * Begin makes the game and player, writes a crew's save and loads the stage; moods travel as
 * names, which MoodNamed looks up. Each test then plays until some state is reached, takes a
 * picture and asserts, and disposes the player before it reads the transcript's errors.
 */
using Quorvale.Battle;
using Quorvale.Enemies;
using Quorvale.Stages;
using static Quorvale.Stages.Landmark;

namespace Quorvale.Tests.Stages.Kit;

public sealed class HeadquartersStageTests
{
    /// <summary>Each mood, with the landmarks that belong in it.</summary>
    public static TheoryData<string, Landmark[]> Moods => new()
    {
        { "Gate", [GlassTower, GlassTower] },
        { "Lobby", [GlassTower, ServerWall] },
        { "Offices", [ServerWall, LabBench] },
        { "BombLab", [BombRack, LabBench] },
        { "SoulLab", [SoulCylinder, LabBench] },
        { "FoundersHall", [FounderStatue, SoulCylinder] },
        { "LobbyCracked", [ServerWall, GlassTower] },
        { "OfficesCracked", [LabBench, ServerWall] },
        { "BombLabCracked", [LabBench, BombRack] },
        { "SoulLabCracked", [LabBench, SoulCylinder] },
        { "FoundersHallCracked", [SoulCylinder, FounderStatue] },
    };

    [Theory]
    [MemberData(nameof(Moods))]
    public void EachMoodIsDrawnWholeAndDressesItsMachinesInTheBuildingsLivery(string name, Landmark[] landmarks)
    {
        using var game = Begin(name, landmarks, out var player);
        player.PlayUntil(() => game.Scene.All<BaseRabbit>().Any(clone => clone.Node.X > 40));
        game.Picture($"{name} machines");

        var machines = game.Scene.All<BaseEnemy>().ToList();
        // The full count also requires that no machine has been lost by the time the first clone
        // passes 40, short of the first machine at 70.
        Assert.Equal(HeadquartersStage.Machines.Length, machines.Count);
        Assert.All(machines, machine => Assert.StartsWith("Sprites/Enemies/Headquarters/Machine", machine.Look.Drawing));
        player.Dispose();
        Assert.Empty(game.Transcript.Errors);
    }

    [Theory]
    [InlineData("Gate", null)]
    [InlineData("Offices", "OfficesCracked")]
    public void AMoonquakeBringsTheCeilingDownOnTheClonesAndMayCrackTheHall(string name, string? cracked)
    {
        var crackedMood = cracked is null ? null : MoodNamed(cracked);
        using var game = Begin(name, [ServerWall, LabBench], out var player, quakes: true, crackedMood);
        var camera = game.Scene.Scope.Resolve<BattleScene>().Camera;
        // The view letting go of its target serves as the sign that the shaking has begun.
        player.PlayUntil(() => !camera.shouldFollowTarget);
        game.Picture($"{name} shaking");
        player.PlayUntil(() => game.Scene.All<Quake>().Count() > 8);
        game.Picture($"{name} quake");
        Assert.All(game.Scene.All<Quake>(), debris => Assert.Equal("Sprites/Weather/Debris", debris.Node.Get<Sprite>()!.Path));

        // This wait means "the quake is over" only because the one before saw more than eight
        // pieces; without that it would be met at once.
        player.PlayUntil(() => !game.Scene.All<Quake>().Any());
        game.Picture($"{name} after");
        // Crumble sets Backdrop only when its fade has ended, so the fade must be done by the time
        // the debris is gone. With no cracked mood the first one must still stand: "Gate" stays
        // Gate, while "Offices" becomes OfficesCracked.
        Assert.Equal(crackedMood ?? MoodNamed(name), Stage(game).Backdrop.Mood);
        // Counting by drawing leaves out enemies of any other look, and shows that the machines
        // outlast the quake in their livery.
        Assert.Equal(HeadquartersStage.Machines.Length, game.Scene.All<BaseEnemy>().Count(machine =>
            machine.Look.Drawing.StartsWith("Sprites/Enemies/Headquarters/", StringComparison.Ordinal)));
        player.Dispose();
        Assert.Empty(game.Transcript.Errors);
    }

    /// <summary>
    /// GetField without flags finds public fields only, so a mood must be a public static field of
    /// Headquarters; an unknown name throws here.
    /// </summary>
    private static Mood MoodNamed(string name) => (Mood)typeof(Headquarters).GetField(name)!.GetValue(null)!;

    private static HeadquartersStage Stage(HeadlessGame game) => game.Scene.All<HeadquartersStage>().Single();

    /// <summary>
    /// The caller owns both the game and the player. The save is written before the load, so that
    /// it is there when the stage is built.
    /// </summary>
    private static HeadlessGame Begin(string name, Landmark[] landmarks, out StagePlayer player, bool quakes = false,
        Mood? cracked = null)
    {
        var game = new HeadlessGame(Options.Parse(["--language", "en"]));
        player = new StagePlayer(game);
        TypicalCrew.WriteSave("2-1");
        game.Load("StageHeadquarters", new HeadquartersStage(MoodNamed(name), landmarks, quakes, cracked).Build);
        return game;
    }
}
