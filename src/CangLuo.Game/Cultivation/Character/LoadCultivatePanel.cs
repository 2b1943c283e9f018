/*
 * Runs the cultivation screen, where lingYun is turned into zhenYuan and a full zhenYuan is spent
 * on the next realm. Convert applies the rate, lets the active drugs act and uses them up along
 * with the advert boost. OnClickTupo checks the gates and hands over to TuPu, which raises the
 * hero through GetEndDescAndHandleLevel and then reports to the story through HandleEvent. Changes
 * go straight into the shared record, and MenuController is told which panels have become stale.
 */
using CangLuo.Game.Adverts;
using CangLuo.Game.Cultivation.Items;

namespace CangLuo.Game.Cultivation.Character;

/// <summary>Converts spirit essence into true essence, and breaks through to the next realm when that is full.</summary>
public sealed class LoadCultivatePanel : RecordKeeper<LoadCultivatePanel>
{
    private const int BaseRate = 50, AdvertBoost = 60, BoostsPerDay = 4;
    /// <summary>
    /// Year first and fixed width, so that comparing two days as text gives their order in time;
    /// BoostsToday depends on this.
    /// </summary>
    private const string DayFormat = "yyyy-MM-dd";
    private const string Converted = "修炼结束，灵蕴已全部炼化为真元。";

    private readonly Dictionary<string, CultivateEfficacyController> ObjMap = [];

    public required GoodsStore goodsStore { get; init; }
    public required Flowchart flowchart { get; init; }
    public required PoolsDisplay Pools { get; init; }
    public required SceneObject EfficacyGrid { get; init; }
    public required Func<Goods, CultivateEfficacyController> goodsPrefab { get; init; }
    public required SceneObject EfficacyDetails { get; init; }
    public required Text EfficacyName { get; init; }
    public required Text EfficacyDesc { get; init; }
    public required Text ConversionRate { get; init; }
    public AdSetHelper? AdSetHelper { get; init; }

    /// <summary>
    /// The query runs anew at each use, so it must be read before drugEeffect is cleared. Drugs
    /// without an entry in IGoodsMap are skipped.
    /// </summary>
    private IEnumerable<(Goods Drug, IGoodsEffect Effect)> ActiveDrugs =>
        from id in Record.drugEeffect.Keys
        where GoodsManager.Instance.IGoodsMap.ContainsKey(id)
        select (goodsStore.goodsMap[id], GoodsManager.Instance.IGoodsMap[id]);

    /// <summary>
    /// A percentage: 50 with no help, 110 with the advert boost alone, plus whatever each active
    /// drug adds.
    /// </summary>
    private int Rate =>
        BaseRate + ActiveDrugs.Sum(active => active.Effect.CultivationStart(active.Drug)) + (Hero.adHasUp ? AdvertBoost : 0);

    /// <summary>Moves the hero on by one realm when true essence is full.</summary>
    /// <returns>What to tell the player.</returns>
    public static string GetEndDescAndHandleLevel(PlayerDataDTO playerDataDTO)
    {
        var hero = playerDataDTO.attribute;
        // This check protects callers that skip the gates: below the maximum nothing changes and
        // only the closing line of a conversion comes back.
        if (hero.zhenYuan < hero.zhenYuanMax)
            return Converted;
        var realm = Realm.Of(hero).Next;
        var step = Breakthrough.To(realm);
        var news = $"境界突破至{realm}。\n{step.BonusLine}";
        // ApplyTo may enlarge zhenYuanMax, so it has to follow the check above. The level is
        // written separately, and zhenYuan restarts from 0.
        step.ApplyTo(hero);
        (hero.bigLevel, hero.smallLevel, hero.zhenYuan) = (realm.Big, realm.Small, 0);
        return news;
    }

    /// <summary>Tells the story how far the hero has come.</summary>
    public static void HandleEvent(PlayerDataDTO playerDataDTO)
    {
        var (story, realm) = (playerDataDTO.playerEvent, Realm.Of(playerDataDTO.attribute));
        story.event4_finish_cultivate = true;
        // The |= keeps a flag once it is set, even after the hero has moved past that realm. The
        // match is exact, so the call must come while the hero stands in it.
        story.event8_1 |= realm == Realm.NinthLayer;
        story.event11_satisfy_condition |= realm == Realm.LateFoundation;
    }

    public void Refresh()
    {
        ObjMap.ClearAndDestroyObjMap();
        InitInventory();
        MenuController.Instance.needRefreshCultivatePanel = false;
    }

    public void OnClickEfficacy(string goodsId)
    {
        var drug = goodsStore.goodsMap[goodsId];
        EfficacyDetails.SetActive(true);
        EfficacyName.Value = drug.name;
        EfficacyDesc.Value = drug.Describe();
    }

    public void OnClickConversion()
    {
        if (Hero.lingYun == 0)
            Tip.Instance.Display("灵蕴不足");
        else if (Hero.zhenYuan == Hero.zhenYuanMax)
            Tip.Instance.Display("真元已满");
        else
            Convert();
    }

    /// <summary>Offers an advert that boosts the next conversion.</summary>
    public void OnClickUp()
    {
        // The 60 in this message is plain text and does not follow AdvertBoost.
        if (Hero.adHasUp)
            Tip.Instance.Display("当前已提升60%");
        else if (BoostsToday() >= BoostsPerDay)
            Tip.Instance.Display("本日次数已用完");
        else
            flowchart.ExecuteBlock(MenuBlocks.OfferBoost);
    }

    public void OnClickUpOnCall() => AdSetHelper?.ShowRewardByNewAd();

    /// <summary>突破: the breakthrough button, with the gates that the story sets.</summary>
    public void OnClickTupo()
    {
        var realm = Realm.Of(Hero);
        // The order decides which answer the player gets: a hero held back by the story, or at
        // (ZhuJi, 1) or beyond, hears that even when true essence is short. Leaving the last layer
        // asks for confirmation instead of breaking through at once.
        if (realm == Realm.LastLayer && !Record.playerEvent.event10_after_battle_whs)
            flowchart.ExecuteBlock(MenuBlocks.HeldBackByTournament);
        else if (realm is (LevelConstant.ZhuJi, > 0))
            flowchart.ExecuteBlock(MenuBlocks.HighestRealm);
        else if (Hero.zhenYuan < Hero.zhenYuanMax)
            flowchart.TellAndEnd("真元未满。");
        else if (realm == Realm.LastLayer)
            flowchart.ExecuteBlock(MenuBlocks.ConfirmFoundation);
        else
            TuPu();
    }

    /// <summary>突破: breaks through, past the gates.</summary>
    public void TuPu()
    {
        MenuController.Instance.MarkPoolsChanged();
        MenuController.Instance.MarkStatsChanged();
        flowchart.Tell(GetEndDescAndHandleLevel(Record), MenuBlocks.CultivationOver);
        // Must follow the breakthrough above, since it reads the realm just reached.
        HandleEvent(Record);
    }

    private void InitInventory()
    {
        Pools.Show(Hero);
        // Every active drug gets an icon, including those that ActiveDrugs passes over for the
        // rate.
        foreach (var id in Record.drugEeffect.Keys)
            (ObjMap[id] = EfficacyGrid.AddChild(goodsPrefab(goodsStore.goodsMap[id]))).Display();
        SetConversionRate();
    }

    private void SetConversionRate() => ConversionRate.SetValue(Rate);

    private void Convert()
    {
        EfficacyDetails.SetActive(false);
        // Integer division drops the fraction: 75 lingYun at 50 percent yields 37. All lingYun is
        // spent, even where the cap on zhenYuan cuts off part of the yield.
        var result = Rate * Hero.lingYun / 100;
        (Hero.zhenYuan, Hero.lingYun) = (Math.Min(Hero.zhenYuanMax, Hero.zhenYuan + result), 0);
        foreach (var (drug, effect) in ActiveDrugs)
            effect.CultivationEnd(drug, result);
        // Drugs and boost last for one conversion. They are cleared only now because the rate and
        // the loop above still needed them.
        Record.drugEeffect.Clear();
        Hero.adHasUp = false;
        MenuController.Instance.MarkPoolsChanged();
        MenuController.Instance.CloseCultivatePanel();
        HandleEvent(Record);
        flowchart.Tell(Converted, MenuBlocks.CultivationOver);
    }

    /// <summary>The count starts afresh on a later calendar day; setting the clock back wins nothing.</summary>
    private int BoostsToday()
    {
        var today = Clock.Now.ToString(DayFormat);
        // The first use only stamps the day. A later day also resets the count, while an earlier
        // one changes nothing.
        if (string.IsNullOrEmpty(Hero.adCurrentDay))
            Hero.adCurrentDay = today;
        else if (string.CompareOrdinal(today, Hero.adCurrentDay) > 0)
            (Hero.adCurrentDay, Hero.adCurrentDayCount) = (today, 0);
        return Hero.adCurrentDayCount;
    }
}

/// <summary>The icon of an active drug; pressing it tells what the drug does.</summary>
public sealed class CultivateEfficacyController : Component, IPressHandler
{
    public required Goods goods { get; init; }
    public required Image content { get; init; }

    public void Display() => content.Sprite = GoodsKinds.Icon(goods.id);

    public void OnPointerDown(PointerEvent pointer) => LoadCultivatePanel.Instance.OnClickEfficacy(goods.id);
}
