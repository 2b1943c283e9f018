namespace CangLuo.Game.Cultivation.Items;

/// <summary>One of the pools that learning a technique or a card draws on.</summary>
public sealed record LearningCost(string Pool, int Amount, int Held);

/// <summary>What the hero knows and owns, and the price of knowing more.</summary>
public static class Learning
{
    extension(Learnable lesson)
    {
        /// <summary>In the order in which they are tested.</summary>
        public LearningCost[] CostsFor(Attribute hero) =>
        [
            new("真元", lesson.needZhenYuan, hero.zhenYuan),
            new("火元", lesson.needHuoYuan, hero.huoYuan),
            new("水元", lesson.needShuiYuan, hero.shuiYuan),
            new("雷元", lesson.needLeiYuan, hero.leiYuan),
            new("正气", lesson.needZhengQi, hero.zhengQi),
            new("煞气", lesson.needShaQi, hero.shaQi),
            new("阴气", lesson.needYinQi, hero.yinQi),
        ];

        /// <summary>Pays all the costs, or names the first that cannot be met and pays none.</summary>
        public bool TryPay(Attribute hero)
        {
            if (lesson.CostsFor(hero).FirstOrDefault(cost => cost.Held < cost.Amount) is { } lacking)
            {
                Tip.Instance.Display($"{lacking.Pool}不足");
                return false;
            }
            hero.zhenYuan -= lesson.needZhenYuan;
            hero.huoYuan -= lesson.needHuoYuan;
            hero.shuiYuan -= lesson.needShuiYuan;
            hero.leiYuan -= lesson.needLeiYuan;
            hero.zhengQi -= lesson.needZhengQi;
            hero.shaQi -= lesson.needShaQi;
            hero.yinQi -= lesson.needYinQi;
            MenuController.Instance.MarkPoolsChanged();
            return true;
        }
    }

    extension(PlayerDataDTO record)
    {
        public bool KnowsSkill(string id) => record.unused.ContainsKey(id) || record.used.ContainsKey(id);

        public void LearnSkill(string id, int copies)
        {
            record.unused[id] = copies;
            record.shentongLevel[id] = new ShentongLevel { level = 1 };
            MenuController.Instance.needRefreshPlayeryShentongPanel = true;
        }

        /// <summary>Gives every treasure in the bag its level, its switch and its first refining, however it got there.</summary>
        public void RegisterTreasures(GoodsStore store)
        {
            foreach (var (id, count) in record.goods)
            {
                if (count <= 0 || store.goodsMap.GetValueOrDefault(id) is not { IsTreasure: true } treasure)
                    continue;
                if (!record.fabaoLevels.TryAdd(id, 1))
                    continue;
                record.fabaoIsOpen[id] = false;
                record.fabaoUpFormula.TryAdd(treasure.val2, null);
                MenuController.InstanceOrNull?.needRefreshLiandnPanel = true;
            }
        }
    }
}
