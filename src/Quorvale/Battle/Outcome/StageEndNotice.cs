using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Battle;

/// <summary>The lines under the ribbon at a stage's end: coins, new crew and new journal pages.</summary>
public sealed class StageEndNotice(GameManager gameManager) : Component
{
    private const double SecondsBetweenNotices = 0.75;
    private const float LineHeight = 14;
    private const float LineGap = 2.5f;

    private static readonly RabbitType[] RecruitOrder =
    [
        RabbitType.DarkRabbit, RabbitType.PoisonRabbit, RabbitType.TearRabbit, RabbitType.AlienRabbit, RabbitType.Davur,
        RabbitType.GhostRabbit, RabbitType.MushRabbit, RabbitType.GooRabbit, RabbitType.BigRabbit, RabbitType.MechanicRabbit,
    ];

    // Zazu joins two stages later, and the notice would give the name away.
    private static readonly (RabbitType Rabbit, string Stage) UnannouncedPage = (RabbitType.GhostRabbit, "3-3");

    private readonly int startCoin = UserData.Instance._coin;

    /// <summary>Raised with the text's key and the number of coins it tells of, as the coin line shows.</summary>
    public event Action<string, long>? CoinNoticeShown;

    /// <summary>Call it before the clear is recorded, so that it can tell a first clear.</summary>
    public async Task EndNotice(string clearedStage, bool stageSuccess)
    {
        var isFirstClear = !UserDataManager.Instance.IsClearedStage(clearedStage);
        CoinNotice(stageSuccess);
        if (!stageSuccess)
        {
            return;
        }

        await Wait.Seconds(SecondsBetweenNotices);
        RecruitNotice();
        if (isFirstClear)
        {
            AddJournalNotice(clearedStage);
        }
    }

    public async Task Stage1_1Notice()
    {
        ShowMessage(LanguageManager.GetText("StageEndNotice1_1_0"));
        await Wait.Seconds(SecondsBetweenNotices);
        ShowMessage(LanguageManager.GetText("StageEndNotice1_1_1"));
    }

    /// <summary>Tells of the coins gained or lost in the stage; one that left them as they were lost 0 of them.</summary>
    private void CoinNotice(bool stageSuccess)
    {
        var gain = (long)UserData.Instance._coin - startCoin;
        var key = $"StageEndNotice_CoinNotice_{(gain > 0 ? 0 : 2) + (stageSuccess ? 0 : 1)}";
        var coins = Math.Abs(gain);
        ShowMessage(LanguageManager.Format(key, coins), icon: "Sprites/Hud/Coin");
        CoinNoticeShown?.Invoke(key, coins);
    }

    private void RecruitNotice()
    {
        foreach (var rabbit in RecruitOrder.Intersect(gameManager.PendingRecruits))
        {
            ShowMessage(LanguageManager.GetText($"StageEndNotice_DiaryAdd_{rabbit}"));
        }
    }

    private void AddJournalNotice(string clearedStage)
    {
        var rabbits =
            from journal in JournalData.JournalDataByRabbit
            orderby journal.Key
            from page in journal.Value
            where page.Stage == clearedStage && (journal.Key, page.Stage) != UnannouncedPage
            select journal.Key;
        foreach (var rabbit in rabbits)
        {
            ShowMessage(LanguageManager.Format("StageEndNotice_DiaryContentAddNotice", LanguageManager.GetRabbitName(rabbit)));
        }
    }

    private void ShowMessage(string message, string icon = "Sprites/Hud/NoticeStar")
    {
        var line = Node.Child("Notice", 0, -Node.Children.Count * (LineHeight + LineGap));
        line.Add(HudPill.Backing());
        var label = line.AddLabel(message, 7, x: 5);
        line.Sized(label.TextSize.X + 26, LineHeight);
        line.AddSprite(icon, x: 8).Node.Anchored(Anchors.Left);

        line.Shake(1, strength: 3);
        Tween.Value(1, 0, 1, left => line.Rotation = 5 * left * MathF.Sin(left * 10 * MathF.Tau), line);
    }
}
