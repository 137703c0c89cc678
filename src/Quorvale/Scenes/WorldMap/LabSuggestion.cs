/*
 * Builds and shows a modal with a sad rabbit, two lines of advice and two buttons, one leading to
 * the lab and the other only hiding the modal. Whether it is due is decided by the caller, which
 * also clears the flag behind it.
 */
using Quorvale.State;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>After a lost stage, a crestfallen rabbit suggests a trip to the lab.</summary>
internal static class LabSuggestion
{
    public static void Show(Node ui)
    {
        var popup = ui.AddModal("Failed Suggestion");
        var card = popup.AddCard("Card", 0, 0, width: 272, height: 104);
        // Being recruited is not enough: once PoisonRabbit is marked as gone, AxeRabbit takes its
        // place in the window, as it does before the recruitment.
        var isVezAboard = UserDataManager.Instance.IsRecruitedRabbit(RabbitType.PoisonRabbit)
            && !UserData.Instance.isPoisonRabbitGone;
        card.AddPanel("Window", x: -91, y: 0, width: 72, height: 86, Palette.Lavender, radius: 6)
            .AddStandingRabbit(isVezAboard ? RabbitType.PoisonRabbit : RabbitType.AxeRabbit, x: -2, y: -33, scale: 1.9f)
            .Show("face", "sad");
        card.AddText("WorldMap.Notice.GoToLab1", size: 11, x: 39, y: 31, width: 172, height: 18, color: Palette.Violet);
        card.AddText("WorldMap.Notice.GoToLab2", size: 9, x: 39, y: 5, width: 168, height: 28, color: Palette.Ink);
        card.AddButton("Go To Lab", "WorldMap.Notice.GoToLab.Yes", 4, -29, 98, 22, ButtonGoToLab.OnClick);
        card.AddButton("Later", "WorldMap.Notice.GoToLab.No", 92, -29, 68, 22, popup.Hide, Palette.Violet);
        popup.Show();
        card.PopIn();
    }
}
