/*
 * Builds the shop page, the store page and the market's chooser that opens them. Shop and Store
 * each create their own ShelfParts for the tabs, shelves, balance and trade controls, lay these
 * out as a page, and then add a display component that receives the same widgets and does the work
 * behind the buttons. The component raises Displayed, on which the page resets its scroll and
 * rewrites its title and captions. Chooser takes both finished displays, so Shop and Store have to
 * run before it.
 */
using CangLuo.Game.Alliance;
using CangLuo.Game.Alliance.Shop;
using CangLuo.Scenes.Alliance;
using static CangLuo.Game.Alliance.Shop.BussinessPanelDisplay;

namespace CangLuo.Scenes.City;

/// <summary>The shops and recipe lists, the store, and the market's chooser that leads to them.</summary>
public static class MarketDialogs
{
    /// <summary>
    /// Each pair becomes one tab, in this order. ShelfParts takes the first tab as the one selected
    /// at the start, so the list must not be empty.
    /// </summary>
    private static readonly (string Caption, int Type)[] HeldKinds =
    [
        ("灵植", GoodsType.Plant), ("材料", GoodsType.Mineral), ("丹药", GoodsType.Pill),
        ("符箓", GoodsType.Talisman), ("法宝", GoodsType.Treasure),
    ];

    /// <summary>How the shop dialog looks, by panel type.</summary>
    internal static readonly (string Title, Landmark Place, string Motto)[] Faces =
    [
        ("灵石商铺", Landmark.Market, "南货北珍\n明码实价"),
        ("丹方", Landmark.Pills, "文武火候\n九转成丹"),
        ("器谱", Landmark.Forge, "千锤百炼\n宝器通灵"),
        ("符典", Landmark.Talismans, "朱砂一点\n敕令风雷"),
        ("仙玉阁", Landmark.Market, "一玉难求\n奇货可居"),
    ];

    public static BussinessPanelDisplay Shop(AllianceScene scene)
    {
        // The page's buttons need the component and the component needs the page, so the callbacks
        // capture this variable and read it on a click, after the assignment below has filled it.
        BussinessPanelDisplay? shop = null;
        var parts = new ShelfParts(scene, [.. HeldKinds, ("特殊", GoodsType.Currency)], () => shop!);
        var (title, place, motto, heading) = (Title(), new Image(), Label("", 46), Heading("", 38));
        var buying = parts.Trade(Primary("购买", () => shop!.OnClickBuy()));
        var crafting = Buttons(Primary("炼制", () => shop!.OnClickLianZhi()));
        var restockNote = Caption("离开一小时再来，便会补货", SmallSize);
        var recipeHeading = Stack(heading);
        var page = Page(title, () => shop!.Close(),
            CityPieces.Banner(place, motto), recipeHeading, parts.Balance(restockNote), parts.Tabs,
            parts.Shelves("此类货物已经售罄"), parts.DetailArea(buying, crafting));
        shop = scene.Add(new BussinessPanelDisplay
        {
            panel = page,
            commonModule = scene.Hub,
            mouseMove = scene.MouseMove,
            bussinessDataStore = scene.Table<BussinessDataStore>(),
            view = parts.View,
            buyObj = buying,
            lingShiNumObj = parts.BalanceRow,
            buyItemButtonNumObj = parts.Tabs,
            reMainTipObj = restockNote,
            lingShiType = parts.Currency,
            hcObj = crafting,
            hcDescObj = recipeHeading,
            hcDescText = heading,
        });
        shop.Displayed += () => ShowFace(shop.currentPanelType);
        shop.Traded += () => Stage.Play("coin");
        return shop;

        // One page serves all panel types, so everything that differs by type has to be set again
        // on each display, or it would linger from the type shown before. The type is used
        // directly as an index into Faces: type 0 takes the title 灵石商铺, and a type above 4 would
        // throw, so a new panel type needs its entry at the matching position.
        void ShowFace(int type)
        {
            parts.ScrollToTop();
            (title.Value, place.Sprite, motto.Value) = (Faces[type].Title, Art(Faces[type].Place.Sprite), Faces[type].Motto);
            parts.CountCaption.Value = type is BUY_PANEL or BUY_PANEL2 ? "存货" : "持有";
            parts.CurrencyIcon.Sprite = Art(type == BUY_PANEL2 ? QovGoodsDisplay.XianYuIcon : QovGoodsDisplay.LingShiIcon);
        }
    }

    public static GoodsPanelDisplay Store(AllianceScene scene)
    {
        GoodsPanelDisplay? store = null;
        var parts = new ShelfParts(scene, HeldKinds, () => store!);
        var title = Title();
        var selling = parts.Trade(Primary("出售", () => store!.OnClickSell()));
        var rates = Caption("原料五折、成品九折收购", SmallSize);
        var page = Page(title, () => store!.Close(),
            CityPieces.Banner(Landmark.Store, "仓廪丰实\n百业可兴"), parts.Balance(rates), parts.Tabs,
            parts.Shelves("库中没有此类物资"), parts.DetailArea(selling));
        store = scene.Add(new GoodsPanelDisplay
        {
            panel = page,
            commonModule = scene.Hub,
            mouseMove = scene.MouseMove,
            bussinessDataStore = scene.Table<BussinessDataStore>(),
            view = parts.View,
            sellObj = selling,
        });
        store.Displayed += () =>
        {
            parts.ScrollToTop();
            // The sell flag is tested first and wins if both are set; with neither set the title
            // falls back to 物资.
            title.Value = store.isSellPanel ? "出售物资" : store.isStorePanel ? "仓库" : "物资";
            rates.Object.SetActive(store.isSellPanel);
        };
        store.Traded += () => Stage.Play("coin");
        return store;
    }

    /// <summary>
    /// Both displays must already exist, because store.OpenSellPanel is bound as a delegate while
    /// the stalls are made, not looked up on a click.
    /// </summary>
    public static SceneObject Chooser(CommonModule hub, BussinessPanelDisplay shop, GoodsPanelDisplay store)
    {
        SceneObject? dialog = null;
        return dialog = Dialog("坊市", () => dialog!.SetActive(false), Grid(2,
            Stall(QovGoodsDisplay.LingShiIcon, "灵石商铺", "灵植、材料、丹符法宝", () => shop.Open(BUY_PANEL)),
            Stall(QovGoodsDisplay.XianYuIcon, "仙玉阁", "以仙玉换灵石与荐书", () => shop.Open(BUY_PANEL2)),
            Stall("img/city/icons/shop", "出售物资", "把余货换成灵石", store.OpenSellPanel),
            Stall("img/city/icons/store", "刷新货量", "两家店铺即刻补货", hub.DisplayShuaXingHuoLiangPanel)).Spaced(Margin));

        SceneObject Stall(string icon, string name, string wares, Action open)
        {
            var card = Inset(Icon(180, icon), Heading(name).Centered(), Caption(wares, SmallSize).Centered()).Padded(12, Margin);
            // The chooser hides itself before the chosen action runs, so it does not stay open
            // along with the page or box that follows.
            return Clickable(card, () =>
            {
                dialog!.SetActive(false);
                open();
            });
        }
    }
}
