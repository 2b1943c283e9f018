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
        var levels = new Dictionary<int, Text>();
        AddCard(BGS, ("闭关", () => rules!.OnClickXiuLianSet()));
        AddCard(NXS, ("招募", () => rules!.OnClickZhaoMuSet()));
        AddCard(LYS, ("疗伤", () => rules!.OnClickLiaoYangSet()));
        AddCard(YWT);
        AddCard(CJG);
        AddCard(DZLS);
        return upgrade.jianZhuDisplay = rules = page.Add(new JianZhuDisplay
        {
            LevelTexts = levels,
            xiuLianSetDisplay = training.xiuLianSetDisplay,
            xiuLianQueuePanelDisplay = training,
            naXingSetPanelDisplay = PostingDialogs.Recruitment(scene),
            liaoYangSetPanel = HealingDialog.Build(scene),
        });

        void AddCard(int id, (string, Action)? door = null)
        {
            var card = new BuildingCard(Building.Of(id), () => upgrade.Open(id), door);
            levels[id] = card.Level;
            page.AddChild(card.Object);
        }
    }
}
