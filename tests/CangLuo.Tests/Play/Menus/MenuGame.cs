using CangLuo.Game.Cultivation.Items;
using CangLuo.Game.World;
using CangLuo.Tests.Play.World;

namespace CangLuo.Tests.Play.Menus;

/// <summary>A player's steps through the role-playing menu.</summary>
public static class MenuGame
{
    extension(TestGame game)
    {
        public TestGame Open(string page) => game.Click("菜单").Click(page);

        /// <summary>Closes a page, and the menu under it.</summary>
        public TestGame CloseAll() => game.Close().Close();

        /// <summary>Reads what is being said, which must contain these words.</summary>
        public TestGame Hears(string words) => game.ReadLines() is var lines && lines.Exists(line => line.Contains(words))
            ? game
            : throw game.Failure($"\"{words}\" was not among the lines: {string.Join(" / ", lines)}");

        /// <summary>Lets the world's clock run to the next start of a double-hour.</summary>
        public TestGame WaitForHour(int hour)
        {
            var (usual, clock) = (game.FrameSeconds, TimeControl.Instance);
            game.FrameSeconds = 2;
            game.RunUntil(() => clock.hour != hour, seconds: 70).RunUntil(() => clock.hour == hour, seconds: 800);
            game.FrameSeconds = usual;
            return game;
        }

        /// <summary>Saves, ends the program, loads the slot from the title, and asserts that the record is the same.</summary>
        public TestGame SaveAndReload()
        {
            game.Open("系统").Click("保存", near: "存档一").Sees("存档完成");
            var saved = Json.Write(game.Save);
            Assert.Equal(saved, Json.Write(game.RestartAndLoad().Save));
            return game;
        }

        /// <summary>Ends the program, and loads the first slot from the title.</summary>
        public TestGame RestartAndLoad() =>
            game.Restart(Games.RolePlaying, (int)ScenesEnum.Start).Click("读取存档").Click("读取", near: "存档一").Click("读取").Settle();

        /// <summary>All goods, cards, techniques, recipes and tasks, each at its most.</summary>
        public TestGame GiveEverything()
        {
            var (save, talk) = (game.Save, TalkManager.Instance);
            foreach (var id in talk.goodsStore.goodsMap.Keys.Where(id => id != Stock.Stones))
                save.goods[id] = Stock.MostGoods;
            foreach (var technique in talk.gongfaStore.DomainMap.Values)
                (save.gongfaLevel[technique.id], save.gongfaIsOpen[technique.id]) =
                    (technique.levelMax, technique.attribute == 0);
            foreach (var id in game.Find<ShentongStore>().shentongMap.Values.Where(card => card.needShenshi > 0)
                .Select(card => card.id))
                (save.unused[id], save.shentongLevel[id]) = (3, new ShentongLevel { level = 10 });
            foreach (var recipe in game.Find<FormulaStore>()
                .formulaMap.Values.Where(recipe => recipe.type != FormulaTypeConstant.QIANG_HUA))
                new[] { save.liandanFormula, save.lianqiFormula, save.lianfuFormula }[recipe.type - 1][recipe.id] = null;
            Array.ForEach(["1", "2", "11", "100", "101", "124"], drug => save.drugEeffect[drug] = 0);
            (save.lingshi, save.power["3"].friendValue, save.attribute.smallLevel) = (Stock.MostStones, 50, 12);
            talk.UpdateMainTask(3);
            talk.GetBranchTask(1);
            Array.ForEach(["1", "2", "3", "4", "5", "6"], talk.GetPowerTask);
            return game;
        }
    }
}
