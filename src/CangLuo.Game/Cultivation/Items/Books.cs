/*
 * Holds the effects of books: recipes, craft experience, techniques and skills. GoodsManager.Use
 * calls Use with the book that was clicked, which may be a different book that borrows the effect.
 * So the code reads its values from the goods argument and expends goods.id, not the id the effect
 * is registered under. Recipe books are spent whatever the outcome, while the others are spent
 * only when they teach something.
 */
using CangLuo.Game.Cultivation.Crafting;

namespace CangLuo.Game.Cultivation.Items;

/// <summary>Teaches the recipe that the book names. It is used up even when the recipe is known.</summary>
public abstract class RecipeBook<T>(string goodsId, Action<int> learn) : BaseGoodsEffect<T>(goodsId) where T : RecipeBook<T>
{
    public override void Use(Goods goods, PlayerDataDTO playerDataDTO)
    {
        // Parsed before the book is expended, so a value that is not a number throws while the
        // book is still in the bag.
        learn(int.Parse(goods.val1));
        Manager.Expend(goods.id);
    }
}

/// <summary>Gives experience in a craft.</summary>
public abstract class CraftBook<T>(string goodsId, int recipeType) : BaseGoodsEffect<T>(goodsId) where T : CraftBook<T>
{
    public override void Use(Goods goods, PlayerDataDTO playerDataDTO)
    {
        var skill = new CraftSkill(playerDataDTO.attribute, recipeType);
        // A mastered craft ends here, before Study and Expend, so the book stays in the bag.
        if (skill.IsMastered)
        {
            Manager.DisplayTip($"{skill.Name}等级已达最大值。");
            return;
        }
        skill.Study(goods.Potency);
        Manager.Expend(goods.id);
        Manager.DisplayTip($"{skill.Name}经验提高{goods.Potency}。");
    }
}

/// <summary>Pill recipes.</summary>
public sealed class Goods16() : RecipeBook<Goods16>("16", recipe => Manager.AddDanfang(recipe));

/// <summary>回春散丹方.</summary>
public sealed class Goods17() : RecipeBook<Goods17>("17", recipe => Manager.AddDanfang(recipe));

/// <summary>Blueprints.</summary>
public sealed class Goods29() : RecipeBook<Goods29>("29", recipe => Manager.AddQifang(recipe));

/// <summary>Talisman recipes.</summary>
public sealed class Goods27() : RecipeBook<Goods27>("27", recipe => Manager.AddFufang(recipe));

/// <summary>丹道初解.</summary>
public sealed class Goods92() : CraftBook<Goods92>("92", FormulaTypeConstant.LIAN_DAN);

/// <summary>百炼手札.</summary>
public sealed class Goods93() : CraftBook<Goods93>("93", FormulaTypeConstant.LIAN_QI);

/// <summary>符箓真诠.</summary>
public sealed class Goods94() : CraftBook<Goods94>("94", FormulaTypeConstant.HUA_FU);

/// <summary>Technique manuals.</summary>
public sealed class Goods85() : BaseGoodsEffect<Goods85>("85")
{
    public required GongfaStore gongfaStore { get; init; }

    public override void Use(Goods goods, PlayerDataDTO playerDataDTO)
    {
        var technique = gongfaStore.DomainMap[goods.val1];
        // Tested before payment, so a known technique costs neither essence nor the book and keeps
        // its level.
        if (playerDataDTO.gongfaLevel.ContainsKey(technique.id))
        {
            Tip.Instance.Display("已经学会了该功法");
        }
        else if (technique.TryPay(playerDataDTO.attribute))
        {
            playerDataDTO.gongfaLevel[technique.id] = 1;
            // The technique is learnt at level 1 but starts switched off.
            playerDataDTO.gongfaIsOpen[technique.id] = false;
            MenuController.Instance.needRefreshGongfaPanel = true;
            Tip.Instance.Display("学会了新功法");
            Manager.Expend(goods.id);
        }
    }
}

/// <summary>Skill books; the second value is the number of copies learnt.</summary>
public sealed class Goods25() : BaseGoodsEffect<Goods25>("25")
{
    public required ShentongStore shentongStore { get; init; }

    public override void Use(Goods goods, PlayerDataDTO playerDataDTO)
    {
        var skill = shentongStore.shentongMap[goods.val1];
        // Covers skills in use as well as unused ones. LearnSkill overwrites the unused copies and
        // sets the level to 1, so letting a known skill through would wipe its progress.
        if (playerDataDTO.KnowsSkill(skill.id))
        {
            Tip.Instance.Display("已经学会了该神通");
        }
        else if (skill.TryPay(playerDataDTO.attribute))
        {
            playerDataDTO.LearnSkill(skill.id, int.Parse(goods.val2));
            Tip.Instance.Display("学会了新神通");
            // Reached only after the price is paid and the skill recorded; the two branches above
            // keep the book.
            Manager.Expend(goods.id);
        }
    }
}
