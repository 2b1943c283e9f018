/*
 * Builds the bag and the shop, which share the layout of ShelfView but have a panel component
 * each. A page first creates its view, its trade counter and its detail area, then hands those
 * widgets to the panel, and finally arranges them on screen. Clicks go to the panel through
 * Instance, and Counter wraps the trade itself to choose the sound.
 */
using CangLuo.Game.Cultivation.Items;
using CangLuo.Scenes.World;
using static CangLuo.Game.Foundation.GoodsTypeConstant;
using static CangLuo.Scenes.Menus.MenuPieces;

namespace CangLuo.Scenes.Menus;

/// <summary>The bag and the shop.</summary>
internal static class TradePages
{
    /// <summary>
    /// The tabs of the bag, in the order shown; the type goes to the panel as a string.
    /// </summary>
    private static readonly (string Caption, int Type)[] GoodsTypes =
        [("杂项", ZA_XIAN), ("材料", CAILIAO), ("药草", YAOCAO), ("丹药", DAN_YAO), ("符器", FU_QI), ("法宝", FA_BAO)];

    private static LoadGoodsPanel Bag => LoadGoodsPanel.Instance;

    private static LoadBuyPanel Shop => LoadBuyPanel.Instance;

    public static SceneObject BagPage(RolePlayingScene rpg)
    {
        var view = new ShelfView(rpg);
        // A lambda, because the bag panel is added to the scene only further down; the buttons of
        // the shop do the same.
        var use = Primary("使用", () => Bag.OnClickUseButton());
        var sell = Counter(rpg, view, "出售",
            () => Bag.OnClickLeftButton(), () => Bag.OnClickRightButton(), () => Bag.OnClickSellButton());
        // Kept apart from the row that holds it, because the panel takes the row and this status
        // label as separate widgets.
        var inUse = Label("已启用", SmallSize, Palette.Cinnabar);
        var treasure = Row(Caption("法宝", SmallSize), inUse);
        var detail = view.Detail("售价", treasure, use, sell);
        rpg.Scene.Add(new LoadGoodsPanel
        {
            playerDataStore = rpg.Store,
            goodsStore = rpg.Goods,
            inventory = view.Cells,
            goodsPrefab = () => ShelfView.Cell(() => Bag.currentOnClickGoodsId),
            bigGoods = detail,
            goodsName = view.Name,
            description = view.Description,
            number = view.Quantity,
            goodsValue = view.Price,
            lingshi = view.Stones,
            goodsCount = view.Kinds,
            FaBaoDescription = treasure,
            FaBaoStatusDescription = inUse,
            sellButtons = sell,
            useButton = use,
        });
        // One page serves for looking through the bag and for selling to a merchant; the title
        // follows the manager's flag.
        return Page(
            Title().Following(() => BusinessManager.Instance.isSellPannel ? "出售物品" : "背包"),
            () => BusinessManager.Instance.OnClickLeavegGoodsPanelButton(),
            view.Purse(),
            Filters(view.Cells, GoodsTypes.Select(tab => (tab.Caption, (Action)(() => Bag.OnClickGoodsType($"{tab.Type}"))))),
            Listing(view.Cells, whenEmpty: "囊中没有此类物品"),
            ShelfView.DetailArea(detail));
    }

    public static SceneObject ShopPage(RolePlayingScene rpg)
    {
        var view = new ShelfView(rpg);
        var buy = Counter(rpg, view, "购买",
            () => Shop.OnClickLeftButton(), () => Shop.OnClickRightButton(), () => Shop.OnClickBuyButton());
        // No item may be chosen yet, so a null id is replaced by an empty one before the lookup.
        var held = Caption("", SmallSize).Following(() => $"已有{rpg.Save.goods.Held(Shop.currentOnClickGoodsId ?? "")}");
        var detail = view.Detail("总价", held, buy);
        rpg.Scene.Add(new LoadBuyPanel
        {
            playerDataStore = rpg.Store,
            goodsStore = rpg.Goods,
            businessmanStore = rpg.Merchants,
            inventory = view.Cells,
            goodsPrefab = () => ShelfView.Cell(() => Shop.currentOnClickGoodsId),
            bigGoods = detail,
            goodsName = view.Name,
            description = view.Description,
            number = view.Quantity,
            goodsValue = view.Price,
            lingshi = view.Stones,
            goodsCount = view.Kinds,
        });
        return Page("选购货物", () => BusinessManager.Instance.OnClickLeaveBuyPanelButton(),
            view.Purse(),
            Section("每日子时补货"),
            Listing(view.Cells, whenEmpty: "架上空空，无货可买"),
            ShelfView.DetailArea(detail));
    }

    /// <summary>The quantity and the button that trades it; coins ring when stones change hands.</summary>
    private static SceneObject Counter(RolePlayingScene rpg, ShelfView view, string act, Action less, Action more, Action trade)
    {
        return Row(OneByOne(view.Quantity, [1, 10], less, more), Spacer(), Primary(act, Trade).Wide(264)).FillWidth();

        void Trade()
        {
            // The outcome is judged by the purse alone, so trade must change it before returning.
            // With 500 stones, a purchase for 40 leaves 460 and plays the coin; a trade that
            // leaves 500 plays the refusal.
            var before = rpg.Save.lingshi;
            trade();
            Stage.Play(rpg.Save.lingshi == before ? "refuse" : "coin");
        }
    }
}
