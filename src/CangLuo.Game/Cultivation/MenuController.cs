using CangLuo.Game.CardBattle;
using CangLuo.Game.Cultivation.Character;
using CangLuo.Game.Cultivation.Crafting;
using CangLuo.Game.Cultivation.Estates;
using CangLuo.Game.Cultivation.Items;
using CangLuo.Game.World.Tasks;

namespace CangLuo.Game.Cultivation;

/// <summary>
/// Opens and closes the menu's panels. They are rebuilt lazily: whoever changes what a panel shows raises its flag
/// here, and the panel's refresh lowers it again.
/// </summary>
public sealed class MenuController : RecordKeeper<MenuController>
{
    public bool needRefreshPlayeryAttributePanel = true;
    public bool needRefreshPlayeryShentongPanel = true;
    public bool needRefreshLiandnPanel = true;
    public bool needRefreshGongfaPanel = true;
    public bool needRefreshCultivatePanel = true;
    public bool needRefreshLetterPanel = true;
    public bool needRefreshTaskPanel = true;

    public required SceneObject menu { get; init; }
    public required SceneObject attributePanel { get; init; }
    public required SceneObject shentongPanel { get; init; }
    public required SceneObject systemPanel { get; init; }
    public required SceneObject goodsPanel { get; init; }
    public required SceneObject liandanPanel { get; init; }
    public required SceneObject gongfaPanel { get; init; }
    public required SceneObject cultivatePanel { get; init; }
    public required SceneObject letterPanel { get; init; }
    public required SceneObject taskPanel { get; init; }

    /// <summary>The badge on the mail button that counts unread letters.</summary>
    public required CountBadge letterNewNum { get; init; }

    /// <summary>摇杆背景: the joystick's dish. The movement controls are absent where the hero does not walk.</summary>
    public Image? yaoGanBeiJin { get; set; }

    /// <summary>摇杆: the joystick's knob.</summary>
    public SceneObject? yaoGanCenter { get; set; }

    /// <summary>四键: the four direction keys.</summary>
    public SceneObject? siJian { get; set; }

    /// <summary>The kind of recipe that the crafting panel showed last.</summary>
    public int LiandanPanelCurrentType { get; private set; }

    public void displayMenu() => menu.SetActive(true);

    public void closeMenu() => menu.SetActive(false);

    public void displayAttributePanel()
    {
        attributePanel.SetActive(true);
        if (needRefreshPlayeryAttributePanel)
            LoadAttributePanel.Instance.Refresh();
    }

    public void closeAttributePanel() => attributePanel.SetActive(false);

    public void DisplayShentongPanelWhenBattle()
    {
        if (BattleManager.Instance.playerHandCards.Count > 0)
            Tip.Instance.Display("需要手牌为0时才能重新编辑卡组");
        else
            displayShentongPanel();
    }

    public void displayShentongPanel()
    {
        shentongPanel.SetActive(true);
        if (needRefreshPlayeryShentongPanel)
            LoadShentongPanel.Instance.Refresh();
    }

    public void closeShentongPanel()
    {
        if (LoadShentongPanel.Instance.CloseCheck())
            shentongPanel.SetActive(false);
    }

    public void displaySystemPanel() => systemPanel.SetActive(true);

    public void closeSystemPanel() => systemPanel.SetActive(false);

    public void displayGoodsPanel()
    {
        goodsPanel.SetActive(true);
        var (bag, trade) = (LoadGoodsPanel.Instance, BusinessManager.Instance);
        bag.SellButtonsActive(trade.isSellPannel);
        bag.RefreshLingshiAndRongliang();
        if (trade.needRefreshPlayeryGoodsPanel)
            bag.Refresh();
    }

    public void closeGoodsPanel() => goodsPanel.SetActive(false);

    /// <param name="type">One of <see cref="FormulaTypeConstant"/>.</param>
    public void DisplayLiandanPanel(int type)
    {
        liandanPanel.SetActive(true);
        needRefreshLiandnPanel |= type != LiandanPanelCurrentType;
        LiandanPanelCurrentType = type;
        if (needRefreshLiandnPanel)
            LoadCompoundPanel.Instance.Refresh(type);
        else
            LoadCompoundPanel.Instance.ShowMaterialsHeld();
    }

    public void CloseLiandanPanel() => liandanPanel.SetActive(false);

    public void DisplayGongfaPanel()
    {
        gongfaPanel.SetActive(true);
        if (needRefreshGongfaPanel)
            LoadGongfaPanel.Instance.Refresh();
    }

    public void CloseGongfaPanel() => gongfaPanel.SetActive(false);

    public void DisplayCultivatePanel()
    {
        cultivatePanel.SetActive(true);
        if (needRefreshCultivatePanel)
            LoadCultivatePanel.Instance.Refresh();
    }

    public void CloseCultivatePanel() => cultivatePanel.SetActive(false);

    public void DisplayLetterPanel()
    {
        letterNewNum.Show(0);
        Record.newLetter = 0;
        letterPanel.SetActive(true);
        if (needRefreshLetterPanel)
            LoadLetterPanel.Instance.Refresh();
    }

    public void CloseLetterPanel() => letterPanel.SetActive(false);

    public void DisplayTaskPanel()
    {
        taskPanel.SetActive(true);
        if (needRefreshTaskPanel)
            LoadTaskPanel.Instance.Refresh();
    }

    public void CloseTaskPanel() => taskPanel.SetActive(false);

    /// <summary>Applies the saved movement control at a load; otherwise switches to the other one.</summary>
    public void OnClickChangeMoveWay(bool isInit)
    {
        if (siJian is null || yaoGanCenter is null || yaoGanBeiJin is null)
            return;
        var useKeys = Record.moveWay = isInit == Record.moveWay;
        siJian.SetActive(useKeys);
        yaoGanCenter.SetActive(!useKeys);
        yaoGanBeiJin.Enabled = !useKeys;
    }

    /// <summary>Flags the panels that show the hero's pools: essence, the elements and the energies.</summary>
    public void MarkPoolsChanged() => needRefreshPlayeryAttributePanel = needRefreshCultivatePanel = true;

    /// <summary>Flags the panels that show the hero's stats or the card values that follow from them.</summary>
    public void MarkStatsChanged() => needRefreshPlayeryAttributePanel = needRefreshPlayeryShentongPanel = true;
}
