/*
 * Routes clicks on goods to the shop or the bag, and opens and closes both for a conversation with
 * a merchant. The flag field decides where a click goes, and isSellPannel tells a sale from a
 * plain look in the bag.
 */
using CangLuo.Game.World;

namespace CangLuo.Game.Cultivation.Items;

/// <summary>
/// Knows the merchant in front of the hero, and whether the hero is buying, selling or only looking in the bag.
/// </summary>
public sealed class BusinessManager : MonoSingleton<BusinessManager>
{
    public string? currentBusinessmanId;
    public bool needRefreshPlayeryGoodsPanel = true;
    public bool needRefreshBuyPanel;

    private TradeMode flag;

    /// <summary>
    /// Bag comes first and so is the default, which sends clicks to the bag before any shop has
    /// been opened.
    /// </summary>
    private enum TradeMode { Bag, Buy }

    public required SceneObject buyPanelObj { get; init; }

    /// <summary>The bag is open for selling.</summary>
    public bool isSellPannel { get; private set; }

    public void OnClickGoods(string gooodsId)
    {
        if (flag == TradeMode.Buy)
            LoadBuyPanel.Instance.OnClickGoods(gooodsId);
        else
            LoadGoodsPanel.Instance.OnClickGoods(gooodsId);
    }

    public void OnClickBuyButton()
    {
        flag = TradeMode.Buy;
        buyPanelObj.SetActive(true);
        var shop = LoadBuyPanel.Instance;
        // Runs on every opening, even when the goods list below is kept.
        shop.RefreshLingshiAndRongliang();
        // The list is kept only if nothing marked it stale and the merchant is the same as last
        // time.
        if (!needRefreshBuyPanel && currentBusinessmanId == shop.currentBusinessmanId)
            return;
        needRefreshBuyPanel = false;
        shop.currentBusinessmanId = currentBusinessmanId;
        shop.Refresh();
    }

    public void OnClickSellButton()
    {
        (flag, isSellPannel) = (TradeMode.Bag, true);
        MenuController.Instance.displayGoodsPanel();
    }

    public void OnClickLeaveBuyPanelButton()
    {
        // Without this reset, later clicks in the bag would still go to the shop.
        flag = TradeMode.Bag;
        buyPanelObj.SetActive(false);
        TalkManager.Instance.TalkEnd();
    }

    public void OnClickLeavegGoodsPanelButton()
    {
        // Only a sale belongs to a conversation, so closing a plain bag must not end one.
        if (isSellPannel)
        {
            isSellPannel = false;
            TalkManager.Instance.TalkEnd();
        }
        MenuController.Instance.closeGoodsPanel();
    }
}
