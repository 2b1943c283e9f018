using CangLuo.Game.Cultivation;
using CangLuo.Game.Cultivation.Character;
using CangLuo.Game.Cultivation.Estates;
using CangLuo.Game.Cultivation.Items;

namespace CangLuo.Game.Adverts;

/// <summary>A role-playing scene's request for an advert, and the two rewards that it can end in.</summary>
/// <param name="playerDataStore">Whose record the reward goes into.</param>
/// <param name="commonFlowchart">Announces it.</param>
/// <param name="letterDisplay">The letter to double, if that is what was asked.</param>
public sealed record AdvertRequest(
    PlayerDataStore playerDataStore, Flowchart commonFlowchart, LetterDisplay? letterDisplay = null)
{
    /// <summary>倍: how many times over a letter's goods are given again.</summary>
    public const int bei = 2;

    public const string DoubledNews = "【获得奖励】角色背包内额外获得本次收获的2倍资源。";

    /// <summary>A reward that comes after the scene or the letter's row has gone is dropped.</summary>
    private bool IsAbandoned =>
        playerDataStore.IsDestroyed || commonFlowchart.IsDestroyed || letterDisplay is { IsDestroyed: true };

    public void DoubleLetter()
    {
        if (IsAbandoned || letterDisplay is not { letter.resourse: { } resources })
            return;
        var record = playerDataStore.playerDataDTO;
        foreach (var (id, amount) in resources)
            record.GainUpToCap(id, bei * amount);
        record.lingshi = Math.Min(record.lingshi, Stock.MostStones);
        record.letter.GetValueOrDefault(letterDisplay.letterKey)?.hadAd = true;
        letterDisplay.doubleGetButton.SetActive(false);
        EstateManager.Instance.needRefreshRepertoryPanel = BusinessManager.Instance.needRefreshPlayeryGoodsPanel = true;
        commonFlowchart.TellAndEnd(DoubledNews);
    }

    public void BoostCultivation()
    {
        if (IsAbandoned)
            return;
        var hero = playerDataStore.playerDataDTO.attribute;
        hero.adHasUp = true;
        hero.adCurrentDayCount++;
        LoadCultivatePanel.Instance.Refresh();
        commonFlowchart.TellAndEnd("【获得奖励】下次修炼灵蕴转化率提高60%。");
    }
}
