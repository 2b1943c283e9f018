/*
 * Builds the grid of a sect's buildings, where each card shows a level and opens one shared
 * upgrade dialog. Three cards also have a second button, answered by the JianZhuDisplay that holds
 * the level texts and the dialogs behind those buttons.
 */
using CangLuo.Game.Alliance.Buildings;
using CangLuo.Scenes.Alliance;
using static CangLuo.Game.Alliance.Buildings.UpLvJianZhuPanelDisplay;

namespace CangLuo.Scenes.City;

/// <summary>The six buildings of a sect, and the dialogs behind them.</summary>
public static class SectBuildingsPage
{
    public static JianZhuDisplay Build(AllianceScene scene)
    {
        JianZhuDisplay? rules = null;
        var (upgrade, training, page) = (UpgradeDialog.ForSect(scene), TrainingDialogs.Build(scene), Grid(2));
        return upgrade.jianZhuDisplay = rules = page.Add(new JianZhuDisplay
        {
            bgsLvText = Card(BGS, ("闭关", () => rules!.OnClickXiuLianSet())),
            nxsLvText = Card(NXS, ("招募", () => rules!.OnClickZhaoMuSet())),
            lysLvText = Card(LYS, ("疗伤", () => rules!.OnClickLiaoYangSet())),
            ywtLvText = Card(YWT),
            cjgLvText = Card(CJG),
            dzlsLvText = Card(DZLS),
            xiuLianSetDisplay = training.xiuLianSetDisplay,
            xiuLianQueuePanelDisplay = training,
            naXingSetPanelDisplay = PostingDialogs.Recruitment(scene),
            liaoYangSetPanel = HealingDialog.Build(scene),
        });

        // Adds the card to the page as a side effect and returns only its level text. Initialisers
        // run from top to bottom, so the order of the assignments above is the order of the cards
        // in the grid.
        Text Card(int id, (string, Action)? door = null)
        {
            var card = new BuildingCard(Building.Of(id), () => upgrade.Open(id), door);
            page.AddChild(card.Object);
            return card.Level;
        }
    }
}
