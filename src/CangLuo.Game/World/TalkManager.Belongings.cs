/*
 * Changes the hero's goods, letters and attributes in the save on behalf of the story. The save is
 * changed at once, while open panels are only flagged for a refresh, and the flag is skipped when
 * the panel's manager does not exist. Questions from a flowchart are answered by setting its
 * variables, not by return values.
 */
using CangLuo.Game.Cultivation;
using CangLuo.Game.Cultivation.Items;

namespace CangLuo.Game.World;

// The hero's goods, letters and character.
public sealed partial class TalkManager
{
    /// <summary>
    /// Treasures are registered after the gain, so that the new goods are already in the save.
    /// </summary>
    public void GetGoods(string goodsId, int number)
    {
        Save.Gain(goodsId, number);
        Save.RegisterTreasures(goodsStore);
        FlagBag();
    }

    /// <summary>Takes goods only if the hero holds enough; spirit stones are taken regardless.</summary>
    public void loseGoods(string goodsId, int number)
    {
        // It is all or nothing: with 5 held, taking 6 leaves 5, and the caller is not told.
        if (goodsId == Stock.Stones || Holds(goodsId, number))
            Save.Gain(goodsId, -number);
        FlagBag();
    }

    /// <summary>
    /// Only asks and takes nothing; a block that depends on payment reads "enough" before calling
    /// loseGoods.
    /// </summary>
    public void CheckGoodsIsEnough(Flowchart flowchart, string goodsId, int number) =>
        flowchart.SetBool("enough", Holds(goodsId, number));

    public void AddLetter(string from, string letterContent, int activeTime) =>
        AddLetterWithResource(from, letterContent, activeTime, null);

    /// <summary>Posts a letter that is kept for <paramref name="activeTime"/> days.</summary>
    public void AddLetterWithResource(string from, string letterContent, int activeTime, OrderedDictionary<string, int>? resourse)
    {
        var key = Guid.NewGuid().ToString();
        var clock = TimeControl.Instance;
        // The start time packs day, hour and seconds into one number: day 12, hour 5, seconds 7
        // gives 120507. Such numbers sort by time as long as hour and seconds stay below 100.
        Save.letter[Save.letter.ContainsKey(key) ? key + "NEXT" : key] = new Letter
        {
            content = $"{from} : {letterContent}",
            resourse = resourse,
            time = activeTime,
            startTime = clock.day * 10000 + clock.hour * 100 + clock.seconds,
        };
        MenuController.InstanceOrNull?.needRefreshLetterPanel = true;
        Save.newLetter++;
        letterNewNum?.Show(Save.newLetter);
    }

    /// <summary>Restores health and state of mind.</summary>
    public void RecoverQiXueAndXinJing()
    {
        var hero = Save.attribute;
        (hero.qixue, hero.xinjing) = (hero.qixueMax, hero.xinjingMax);
        FlagAttributes();
    }

    /// <summary>Switches a technique off.</summary>
    public void CloseGonggFa(string gongFaId)
    {
        // The level stays in gongfaLevel, so the technique is still known.
        Save.gongfaIsOpen[gongFaId] = false;
        FlagAttributes();
    }

    /// <summary>魔门功法: tells the flowchart whether the hero knows a demonic technique, and which.</summary>
    public void GetHadMoMenGongFa(Flowchart flowchart)
    {
        // A negative attribute marks a technique as demonic. Known techniques count even when
        // switched off, and the first match is reported; without one the name is empty.
        var demonic = Save.gongfaLevel.Keys.Select(id => gongfaStore.DomainMap[id]).FirstOrDefault(known => known.attribute < 0);
        flowchart.SetBool("hadMoMenGongFa", demonic is not null);
        flowchart.SetString("moMenGongFa", demonic?.name ?? "");
    }

    /// <summary>Makes the hero what he is when a new game opens.</summary>
    public void StartInitAttribute()
    {
        var hero = Save.attribute;
        (hero.qixue, hero.qixueMax) = (100, 100);
        (hero.faLi, hero.juQi, hero.drawCardNum, hero.shenShi) = (2, 2, 2, 25);
        (hero.shuFa, hero.liLiang) = (2, 1);
        (hero.wuKang, hero.leiKang, hero.huoKang, hero.shuiKang) = (0, 0, 0, 0);
        (hero.lingYun, hero.lingYunMax, hero.zhenYuan, hero.zhenYuanMax) = (30, 100, 20, 100);
        (hero.bigLevel, hero.smallLevel) = (0, 6);
        // Both maps are replaced whole, dropping earlier entries; the counts add up to 21 in
        // unused and 10 in used.
        Save.unused = new() { ["21"] = 3, ["2"] = 3, ["3"] = 1, ["4"] = 1, ["5"] = 1, ["8"] = 4, ["9"] = 4, ["48"] = 4 };
        Save.used = new() { ["21"] = 2, ["2"] = 3, ["3"] = 1, ["4"] = 1, ["5"] = 3 };
        (Save.gongfaIsOpen[Gongfa.BaseId], Save.gongfaLevel[Gongfa.BaseId]) = (true, 1);
        FlagAttributes();
        MenuController.InstanceOrNull?.needRefreshPlayeryShentongPanel = true;
        MenuController.InstanceOrNull?.needRefreshGongfaPanel = true;
    }

    private static void FlagBag() => BusinessManager.InstanceOrNull?.needRefreshPlayeryGoodsPanel = true;

    private static void FlagAttributes() => MenuController.InstanceOrNull?.needRefreshPlayeryAttributePanel = true;

    /// <summary>
    /// Stones are counted in lingshi, other goods in the goods map. An id without an entry fails
    /// even for a number of 0, whereas 0 stones against a balance of 0 passes.
    /// </summary>
    private bool Holds(string goodsId, int number) =>
        goodsId == Stock.Stones ? Save.lingshi >= number : Save.goods.TryGetValue(goodsId, out var held) && held >= number;
}
