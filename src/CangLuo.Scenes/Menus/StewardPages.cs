/*
 * Builds the pages for the estates' income and for the family warehouse. Each method adds a panel
 * component to the scene, gives it the widgets it is to fill, and lays out those same widgets in
 * the page it returns, so the panel's updates appear there directly.
 */
using CangLuo.Game.Cultivation.Estates;
using CangLuo.Scenes.World;
using static CangLuo.Scenes.Menus.MenuPieces;

namespace CangLuo.Scenes.Menus;

/// <summary>The steward's ledger and the family warehouse.</summary>
internal static class StewardPages
{
    public static SceneObject Totals(RolePlayingScene rpg)
    {
        var panel = rpg.Scene.Add(new LoadEstateTotalPanel
        {
            playerDataStore = rpg.Store,
            estateStore = rpg.Estates,
            Output = Resources(rpg.Goods),
            myPowerName = Heading("", 52),
            myPowerPrestige = Label(),
        });
        return Dialog("产业总览", () => EstateManager.Instance.CloseTotalPanel(),
            Row(Icon(120, "png/ui/estate/3"), panel.myPowerName, Spacer(), Caption("声望"), panel.myPowerPrestige).Spaced(18),
            Section("每日酉时入库"),
            Listing(panel.Output.Inventory, whenEmpty: "辛家眼下并无进项").High(1008));
    }

    public static SceneObject Warehouse(RolePlayingScene rpg, Flowchart chart)
    {
        var panel = rpg.Scene.Add(new LoadRepertoryPanel
        {
            playerDataStore = rpg.Store,
            goodsStore = rpg.Goods,
            flowchart = chart,
            Inventory = Column(),
            ItemPrefab = StoredRow,
        });
        return Page("烟雨楼库房", Close, Listing(panel.Inventory, whenEmpty: "库房空空如也"));

        // Ends the talk as well, since the steward's order to open the warehouse leaves it
        // running.
        void Close()
        {
            EstateManager.Instance.CloseRepertoryPanel();
            rpg.Talk.TalkEnd();
        }
    }

    /// <summary>
    /// Factory for one warehouse row, called by the panel through ItemPrefab. The display is
    /// created first because the two buttons bind to its methods, and it is what the panel gets
    /// back.
    /// </summary>
    private static RepertoryDisplay StoredRow()
    {
        var row = new RepertoryDisplay { content = Icon(0), nameText = Label(), numberText = Heading() };
        return ResourceRow(row.content, row.nameText, row.numberText.Padded(18, 0),
            Small("放入", row.OnClickPut), Small("取出", row.OnClickTake))
            .Add(row);
    }
}
