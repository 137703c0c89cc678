/*
 * Adds a small button to the map's HUD that opens a modal of shortcuts for testing. Each shortcut
 * changes the live save data and then writes it with PlayerSave.Save. The stage shortcut also
 * redraws the map, which is why AddTo is given the WorldMap.
 */
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>For developers: buttons on the world map that skip the work of earning a crew, stages and coins.</summary>
internal static class InGameCheatWindow
{
    private const int CheatCoins = 1_000_000;
    private const int CheatClones = 12;

    public static void AddTo(Node hud, WorldMap worldMap)
    {
        var window = hud.AddModal("Cheat Window");
        var card = window.AddCard("Card", 0, 0, width: 150, height: 120);
        var column = card.Child("Cheats");
        // The grid spaces the buttons, which are all added at 0, 0: four of height 20 with three
        // gaps of 5 take 95 of the card's 120 units.
        column.Add(Grid.Column(gap: 5));
        AddButton(column, "Recruit everyone", CheatRecruitAllRabbits);
        AddButton(column, "Recruit at full strength", CheatRecruitAllRabbitsPowerful);
        AddButton(column, "Clear every stage", () => CheatClearAllNodes(worldMap));
        AddButton(column, "Add a million coins", CheatAdd10000Coins);
        card.AddCloseButton("Close Cheats", 73, 58, window.Hide);
        hud.AddButton("Cheats", key: null, 128, 85, width: 36, height: 15, window.Show, Palette.Plum).Node.AddLabel("Cheats", 7);
    }

    /// <summary>
    /// With a null key and the caption added as a plain label, these texts need no entry among the
    /// translations.
    /// </summary>
    private static void AddButton(Node column, string caption, Action cheat) =>
        column.AddButton(caption, key: null, 0, 0, width: 122, height: 20, cheat, Palette.Violet).Node.AddLabel(caption, 8.5f);

    private static void CheatRecruitAllRabbits()
    {
        foreach (var state in UserData.Instance._rabbitStateDict.Values)
        {
            state.isRecruited = true;
        }

        PlayerSave.Save();
    }

    private static void CheatRecruitAllRabbitsPowerful()
    {
        var save = UserData.Instance;
        // Only the level and clone dictionaries are written in this loop, so the one being
        // enumerated stays unchanged.
        foreach (var rabbit in save._rabbitStateDict.Keys)
        {
            save._rabbitLevelDict[rabbit] = LabUpgradeData.MaxLevel;
            save._rabbitAddedCloneCountDict[rabbit] = CheatClones;
        }

        // Called last because it ends in the save, which then takes in the levels and clones set
        // above.
        CheatRecruitAllRabbits();
    }

    private static void CheatClearAllNodes(WorldMap worldMap)
    {
        foreach (var stage in AllStageList.AllStages)
        {
            PlayerSave.Keep(() => UserDataManager.Instance.AddClearedState(stage));
        }

        // Written once more, so that a second press, which clears nothing new, still writes the save.
        PlayerSave.Save();
        // Nodes keep their old look until they are refreshed.
        worldMap.RefreshMap();
    }

    private static void CheatAdd10000Coins()
    {
        PlayerSave.Keep(() => UserDataManager.Instance.AddCoin(CheatCoins));
        PlayerSave.Save();
    }
}
