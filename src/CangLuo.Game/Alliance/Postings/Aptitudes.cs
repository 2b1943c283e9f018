using CangLuo.Game.Alliance.Crafting;

namespace CangLuo.Game.Alliance.Postings;

/// <summary>
/// How good a family, or a sect's realm, is at making pills, artefacts and talismans, planting, mining and trade.
/// </summary>
public readonly record struct Aptitudes(int lianDan, int lianQi, int lianFu, int zhongZhi, int caiKuan, int maoYi)
{
    public static Aptitudes Of(SingleCombatunitData row) =>
        new(row.lianDan, row.lianQi, row.lianFu, row.zhongZhi, row.caiKuan, row.maoYi);

    public static Aptitudes Of(JiaZhuBaseDataDTO row) =>
        new(row.lianDan, row.lianQi, row.lianFu, row.zhongZhi, row.caiKuan, row.maoYi);

    /// <summary>The skill that counts in a workshop or at a kind of posting; none where no skill does.</summary>
    public (string Name, int Value)? For(int panelType) => panelType switch
    {
        Workshop.LD_PANEL => ("炼丹术", lianDan),
        Workshop.LQ_PANEL => ("炼器术", lianQi),
        Workshop.LF_PANEL => ("炼符术", lianFu),
        PostingPicker.ZZ_PANEL => ("种植术", zhongZhi),
        PostingPicker.CK_PANEL => ("采矿术", caiKuan),
        PostingPicker.JB_PANEL => ("鉴宝术", maoYi),
        _ => null,
    };
}
