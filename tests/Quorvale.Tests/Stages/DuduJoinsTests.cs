using Quorvale.State;
using Quorvale.Tests.Battle;
using Quorvale.Text;

namespace Quorvale.Tests.Stages;

public sealed class DuduJoinsTests
{
    /// <summary>The clear of the stage that takes him in says that he has a page in Zad's diary.</summary>
    [Fact]
    public void TheClearThatTakesDuduInAddsHimToTheDiary()
    {
        using var field = new Battlefield("4-5");
        field.Game.Scene.Scope.Resolve<GameManager>().FlagRecruit(RabbitType.BigRabbit);
        UserDataManager.Instance.AddRecruitedRabbit(RabbitType.BigRabbit);

        field.Battle.StageEndManager.EndStage().Forget();
        field.Game.Run(2);

        Assert.Contains(LanguageManager.GetText("StageEndNotice_DiaryAdd_BigRabbit"),
            field.Game.Scene.Find("Stage End Notice")!.All<Label>().Select(label => label.Text));
    }
}
