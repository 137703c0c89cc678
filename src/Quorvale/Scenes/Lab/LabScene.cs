/*
 * Assembles the lab from its parts and joins them by hand. The chamber and the coin label come
 * first because the detail block takes both; the block comes before the rabbit list and the
 * header, since the list takes it and the back button calls its GoBack.
 */
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>The clone lab, where coins buy levels and clones.</summary>
internal static class LabScene
{
    public static void Build(Scene scene)
    {
        var ui = scene.Ui;
        ui.AddSprite("Sprites/Lab/Room");
        var list = ui.Child("Rabbit List");
        var chamber = ui.Child("Chamber").Add(new LabChamber());
        var console = ui.Child("Detail Block");

        var purse = ui.AddPanel("Coins", 136, RoomWidgets.HeaderY, width: 70, height: 17, radius: 8.5f, lip: 1.4f);
        purse.AddSprite("Sprites/Hud/Coin", x: -26);
        var coinText = purse.AddLabel("", 10, x: 6, width: 46, height: 14, color: Palette.Cheese, align: Align.Right);

        var block = scene.Scope.Register(console.Add(new LabDetailBlock(chamber, coinText)));
        list.Add(new LabCellMain(block, coinText));
        ui.AddRoomHeader("Lab.Title", "BackToLobby", block.GoBack);
    }
}
