/*
 * Fills the attribute sheet from the player's record: realm, bars, stats, craft levels, and icons
 * for the techniques and artefacts that are switched on. Refresh rebuilds all of it and then
 * lowers needRefreshPlayeryAttributePanel, the flag that LoadGongfaPanel and CraftSkill raise when
 * they change something shown here. The sheet only reads the hero and the record.
 */
using CangLuo.Game.Cultivation.Crafting;
using CangLuo.Game.Cultivation.Items;

namespace CangLuo.Game.Cultivation.Character;

/// <summary>The level and the experience bar of the craft that makes one type of recipe.</summary>
public sealed record CraftGauge(int RecipeType, Text Level, BarController Exp);

/// <summary>The attribute sheet.</summary>
public sealed class LoadAttributePanel : RecordKeeper<LoadAttributePanel>
{
    /// <summary>
    /// Both maps hold the cells now in the grids by id, so that the next Refresh can destroy them.
    /// </summary>
    private readonly Dictionary<string, GoodsDisplay> GongfaObjMap = [];
    private readonly Dictionary<string, GoodsDisplay> FabaoObjMap = [];

    public required GoodsStore goodsStore { get; init; }

    /// <summary>境界: the realm.</summary>
    public required Text jingjie { get; init; }

    public required BarController qixueObj { get; init; }
    public required BarController xinjingObj { get; init; }
    public required Text juqi { get; init; }
    public required Text faLi { get; init; }
    public required Text shuFa { get; init; }
    public required Text liliang { get; init; }
    public required Text wukang { get; init; }
    public required Text leikang { get; init; }
    public required Text huokang { get; init; }
    public required Text shuikang { get; init; }
    public required PoolsDisplay Pools { get; init; }
    public required IReadOnlyList<CraftGauge> Crafts { get; init; }
    public required SceneObject GongfaGrid { get; init; }
    public required SceneObject FabaoGrid { get; init; }
    public required Func<GoodsDisplay> goodsPrefab { get; init; }

    public void Refresh()
    {
        // Clearing comes first: filling over old entries would drop the references to the old
        // cells and leave those in the grids beside the new ones.
        GongfaObjMap.ClearAndDestroyObjMap();
        FabaoObjMap.ClearAndDestroyObjMap();
        InitInventory();
        InitGongfa(Record);
        InitFaBao(Record);
        MenuController.Instance.needRefreshPlayeryAttributePanel = false;
    }

    /// <summary>
    /// Evaluated lazily, in the order of the dictionary, which is therefore the order of the icons.
    /// </summary>
    private static IEnumerable<string> Open(OrderedDictionary<string, bool> switches) =>
        switches.Where(entry => entry.Value).Select(entry => entry.Key);

    private void InitInventory()
    {
        jingjie.Value = $"{Realm.Of(Hero)}";
        qixueObj.SetBar(Hero.qixue, Hero.qixueMax);
        xinjingObj.SetBar(Hero.xinjing, Hero.xinjingMax);
        juqi.SetValue(Hero.juQi);
        faLi.SetValue(Hero.faLi);
        shuFa.SetValue(Hero.shuFa);
        liliang.SetValue(Hero.liLiang);
        wukang.SetValue(Hero.wuKang);
        leikang.SetValue(Hero.leiKang);
        huokang.SetValue(Hero.huoKang);
        shuikang.SetValue(Hero.shuiKang);
        Pools.Show(Hero);
        foreach (var gauge in Crafts)
        {
            // CraftSkill picks the hero's fields by recipe type. At level 3 with 5 experience the
            // bar shows 5 of 20; a craft that Gain has brought to level 10 shows 1 of 1, a full
            // bar.
            var skill = new CraftSkill(Hero, gauge.RecipeType);
            gauge.Level.Value = $"{skill.Level}级";
            gauge.Exp.SetBar(skill.Exp, skill.Threshold);
        }
    }

    private void InitGongfa(PlayerDataDTO playerDataDTO)
    {
        foreach (var id in Open(playerDataDTO.gongfaIsOpen))
            (GongfaObjMap[id] = GongfaGrid.AddChild(goodsPrefab())).SetImage(LoadGongfaPanel.filePath + id);
    }

    private void InitFaBao(PlayerDataDTO playerDataDTO)
    {
        // An artefact is drawn from its goods entry, so its id must be in goodsMap; a technique
        // needs only its id for the image path.
        foreach (var id in Open(playerDataDTO.fabaoIsOpen))
            (FabaoObjMap[id] = FabaoGrid.AddChild(goodsPrefab())).Show(goodsStore.goodsMap[id]);
    }
}
