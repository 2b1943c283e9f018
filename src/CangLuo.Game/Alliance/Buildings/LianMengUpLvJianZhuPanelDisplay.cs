/*
 * Upgrades an alliance building whose level is kept in the player record. Open and Display pass
 * that level to DisplayStep, which stores the building id and price that OnClickUpLv later relies
 * on, so a display must come before a click. Once paid, the level rises by one and the alliance
 * page is redrawn.
 */
using CangLuo.Game.Alliance.Postings;

namespace CangLuo.Game.Alliance.Buildings;

/// <summary>联盟建筑: the upgrade of a building that serves the whole alliance.</summary>
public sealed class LianMengUpLvJianZhuPanelDisplay : UpgradePanel
{
    /// <summary>炼丹室, 炼符室, 炼器室 and 商行.</summary>
    public const int LDS = 3, LFS = 4, LQS = 5, YBL = 10;

    public required LianMengJiaZhuDisplay lianMengJiaZhuDisplay { get; init; }

    public static string getXiaoGuo(int id, int lv) => id switch
    {
        LDS => $"提高炼丹成功率{Capacity.CraftingBonus(lv)}%",
        LFS => $"提高炼符成功率{Capacity.CraftingBonus(lv)}%",
        LQS => $"提高炼器成功率{Capacity.CraftingBonus(lv)}%",
        YBL => $"商行最大入驻人数为{Capacity.Traders(lv)}",
        _ => "",
    };

    public static int getCurrentJianZhuLv(int id, QovPlayerDataDTO record) => id switch
    {
        LDS => record.ldsLv,
        LFS => record.lfsLv,
        LQS => record.lqsLv,
        YBL => record.yblLv,
        _ => 1,
    };

    public void Open(int jianZhuId)
    {
        Show();
        Display(jianZhuId);
    }

    /// <summary>
    /// LDS at level 2 is priced from row "3-2" and shows the effects of levels 2 and 3.
    /// </summary>
    public void Display(int jianZhuId) =>
        DisplayStep(jianZhuId, getCurrentJianZhuLv(jianZhuId, Record), zongMenJianZhuNeedDataStore, getXiaoGuo);

    public void OnClickUpLv()
    {
        // A refused payment leaves the dialog open and the level unchanged.
        if (!PayAndClose())
            return;
        UpJianZhuLv(Record);
        lianMengJiaZhuDisplay.Display(Record);
    }

    public void UpJianZhuLv(QovPlayerDataDTO record)
    {
        switch (currentJianZhuId)
        {
            case LDS: record.ldsLv++; break;
            case LFS: record.lfsLv++; break;
            case LQS: record.lqsLv++; break;
            case YBL: record.yblLv++; break;
        }
    }
}
