/*
 * Checks crafting from the success rate and the skill gained to the workshop panel that takes
 * materials and hands out the result. The panel tests set goods and skill in the save of a
 * MenuBench, open the panel, and then start and end a craft through its buttons or their handlers.
 * The result comes a short while after the end, so they run the game before reading it.
 */
using CangLuo.Game.Cultivation.Crafting;
using CangLuo.Game.Cultivation.Items;

namespace CangLuo.Tests.Cultivation;

public sealed class CraftingTests
{
    /// <summary>
    /// The rate is ability over hard, shared among the batch and capped at 100. From 6 it is halved
    /// and from 11 cut to a third, rounding down at each step: 200/6 is 33, then 16, and 200/11 is
    /// 18, then 6.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0, 0)]
    [InlineData(2, 1, 1, 100)]
    [InlineData(2, 1, 3, 66)]
    [InlineData(2, 1, 5, 40)]
    [InlineData(2, 1, 6, 16)]
    [InlineData(2, 1, 10, 10)]
    [InlineData(2, 1, 11, 6)]
    [InlineData(0, 1, 1, 0)]
    [InlineData(3, 4, 1, 75)]
    public void Larger_batches_are_harder(int ability, int hard, int batch, int rate) =>
        Assert.Equal(rate, LoadCompoundPanel.ChanceOf(batch, ability, hard));

    /// <summary>
    /// Each piece gives one point, and what is left after the level's cost is kept: at level 2,
    /// 8+5=13 less 10 leaves 3. At level 10 practice adds nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 12, 1, 9)]
    [InlineData(1, 3, 4, 1, 7)]
    [InlineData(2, 8, 5, 3, 3)]
    [InlineData(9, 48, 5, 10, 1)]
    [InlineData(10, 1, 5, 10, 1)]
    public void Practice_carries_over_but_raises_one_level_at_most(int level, int exp, int batch, int newLevel, int newExp)
    {
        using var bench = new MenuBench();
        (bench.Hero.lianqi, bench.Hero.lianqiExp) = (level, exp);

        new CraftSkill(bench.Hero, FormulaTypeConstant.QIANG_HUA).Practise(batch);

        Assert.Equal((newLevel, newExp), (bench.Hero.lianqi, bench.Hero.lianqiExp));
    }

    [Fact]
    public void A_sure_craft_succeeds_wherever_the_pointer_stops()
    {
        using var bench = new MenuBench();
        const int Stops = 50;
        bench.Save.goods["3"] = 3 * Stops;
        bench.Menus.Controller.DisplayLiandanPanel(FormulaTypeConstant.LIAN_DAN);

        // Each craft is held one frame longer than the last, so the pointer stops in 50 different
        // places. One craft uses 3 of the material, which the save holds for exactly 50 crafts.
        for (var frames = 0; frames < Stops; frames++)
        {
            LoadCompoundPanel.Instance.OnClickStart();
            bench.Game.Frames(frames);
            LoadCompoundPanel.Instance.OnClickEnd();
            bench.Game.Run(0.2f).ReadLines();
        }

        Assert.Equal(Stops, bench.Save.goods["2"]);
    }

    [Fact]
    public void Start_pays_from_what_the_bag_holds_now()
    {
        using var bench = new MenuBench();
        var (menu, goods) = (bench.Menus.Controller, bench.Save.goods);
        goods["3"] = 9;
        menu.DisplayLiandanPanel(FormulaTypeConstant.LIAN_DAN);
        // The stock falls below the 3 needed while the panel is open. The start must be refused by
        // the present 2, not by the 9 seen at opening.
        goods["3"] = 2;
        Assert.Equal("聚灵草库存不足", bench.Hear(LoadCompoundPanel.Instance.OnClickStart));

        goods["3"] = 47;
        menu.DisplayLiandanPanel(FormulaTypeConstant.LIAN_DAN);
        bench.Game.Sees("47").Click("开始炼制");

        Assert.Equal(44, goods["3"]);
    }

    [Fact]
    public void The_paid_recipe_and_batch_hold_until_the_result()
    {
        using var bench = new MenuBench();
        (bench.Save.goods["3"], bench.Save.liandanFormula["124"], bench.Hero.liandan) = (30, null, 10);
        bench.Menus.Controller.DisplayLiandanPanel(FormulaTypeConstant.LIAN_DAN);
        var workshop = LoadCompoundPanel.Instance;

        // The first +1 makes the batch 2, which costs 6 of the 30. The clicks after the start must
        // change neither recipe nor batch, and closing is refused while the fire burns.
        bench.Game.Click("+1").Click("开始炼制").Click("玉液丹").Click("+1").Close().Sees("请先收火");
        // Between the end and the result the handlers are called directly, and again must not
        // change the craft or pay twice.
        workshop.OnClickEnd();
        workshop.OnClickDanfang("124");
        workshop.OnClickRightButton();
        workshop.OnClickStart();

        Assert.Equal(["炼制成功！获得【聚灵散】*2"], bench.Game.Run(0.2f).ReadLines());
        Assert.Equal((24, 2, 0), (bench.Save.goods["3"], bench.Save.goods["2"], bench.Save.goods.Held("124")));
    }

    [Theory]
    [InlineData("581", 1, "582")]
    [InlineData("584", 4, null)]
    public void Refining_raises_the_treasure_and_moves_along_its_chain(string recipe, int level, string? next)
    {
        using var bench = new MenuBench();
        var formula = bench.Rpg.Recipes.formulaMap[recipe];
        formula.need.ForEach(id => bench.Save.goods[id] = 99);
        (bench.Save.fabaoLevels["58"], bench.Save.fabaoUpFormula[recipe], bench.Hero.lianqi, formula.hard) = (level, null, 1, 1);
        bench.Menus.Controller.DisplayLiandanPanel(FormulaTypeConstant.QIANG_HUA);

        var said = bench.Game.DoesNotSee("数量").Click("开始炼制").Click("收火").ReadLines();

        Assert.Equal(["祭炼制成功！【玄龟宝镜】品阶提升"], said);
        // SingleOrDefault allows one recipe at most, so the used one must have given way to the
        // next. After the last there is none, and the start button can no longer be clicked.
        Assert.Equal((level + 1, next, 1),
            (bench.Save.fabaoLevels["58"], bench.Save.fabaoUpFormula.Keys.SingleOrDefault(), bench.Hero.lianqiExp));
        Assert.Equal(next is not null, bench.Game.CanClick("开始炼制"));
    }
}
