using System.Collections.Immutable;

namespace CangLuo.Game.Cultivation.Crafting;

/// <summary>The hero's level and experience in the craft that makes one type of recipe.</summary>
/// <param name="recipeType">One of <see cref="FormulaTypeConstant"/>; refining counts as artefact-making.</param>
public readonly struct CraftSkill(Attribute hero, int recipeType)
{
    public const int lianLvMax = 10;

    /// <summary>The experience that each level takes to leave behind.</summary>
    public static readonly ImmutableArray<int> lianExpMax = [0, 10, 10, 20, 20, 30, 30, 40, 40, 50, 1];

    public string Name => recipeType switch
    {
        FormulaTypeConstant.LIAN_DAN => "炼丹术",
        FormulaTypeConstant.HUA_FU => "炼符术",
        _ => "炼器术",
    };

    public ref int Level => ref Of(ref hero.liandan, ref hero.lianqi, ref hero.lianfu);

    public ref int Exp => ref Of(ref hero.liandanExp, ref hero.lianqiExp, ref hero.lianfuExp);

    public int Threshold => lianExpMax[Level];

    public bool IsMastered => Level >= lianLvMax;

    /// <summary>Experience from a book: what is left over after a new level is dropped.</summary>
    public void Study(int points) => Gain(points, keepsSurplus: false);

    /// <summary>Experience from an attempt: what is left over counts toward the next level, but never completes it.</summary>
    public void Practise(int points) => Gain(points, keepsSurplus: true);

    private void Gain(int points, bool keepsSurplus)
    {
        if (IsMastered)
            return;
        Exp += points;
        MenuController.Instance.needRefreshPlayeryAttributePanel = true;
        if (Exp < Threshold)
            return;
        var surplus = keepsSurplus ? Exp - Threshold : 0;
        Level++;
        Exp = IsMastered ? Threshold : Math.Min(surplus, Threshold - 1);
        MenuController.Instance.needRefreshLiandnPanel = true;
    }

    private ref int Of(ref int pills, ref int artefacts, ref int talismans)
    {
        if (recipeType == FormulaTypeConstant.LIAN_DAN)
            return ref pills;
        return ref recipeType == FormulaTypeConstant.HUA_FU ? ref talismans : ref artefacts;
    }
}
