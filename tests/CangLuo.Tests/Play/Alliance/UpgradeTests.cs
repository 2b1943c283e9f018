/*
 * Tests the upgrade dialog shared by the buildings of a sect and those of the alliance. Stock
 * supplies plenty of material, SectBuildings opens the second sect's building page, and LevelsAt
 * searches the record for fields that stand at a given level. That search lets a test prove that
 * the expected building rose and that no other did.
 */
using CangLuo.Game.Alliance.Buildings;
using CangLuo.Scenes.City;

namespace CangLuo.Tests.Play.Alliance;

public sealed class UpgradeTests
{
    private const string Iron = "3", Stone = "4", Timber = "26";

    [Theory]
    [InlineData("闭关室", "bgsLv", "单批修炼队列的最大人数为100", "单批修炼队列的最大人数为150")]
    [InlineData("招募处", "nxsLv", "招募处最大入驻人数为50", "招募处最大入驻人数为60")]
    [InlineData("疗养所", "lysLv", "每分钟获得的治疗量为2", "每分钟获得的治疗量为3")]
    [InlineData("演武堂", "ywtLv", "单个阵位的最大上阵人数为100", "单个阵位的最大上阵人数为110")]
    [InlineData("藏经阁", "cjgLv", "所有神通的最大等级为1", "所有神通的最大等级为2")]
    [InlineData("弟子楼舍", "dzlsLv", "本宗门最大人数为320", "本宗门最大人数为370")]
    public void A_sect_building_rises_in_that_sect_alone(string building, string field, string now, string next)
    {
        using var game = AllianceGame.Prepared(Stock);

        SectBuildings(game).Look("sect-buildings").Click("升级", near: building);
        game.Sees(now, next).Look("upgrade").Click("升级").Sees("2级");

        var raised = game.Close().QuitAndContinue().Record.zhongMen
            .SelectMany(sect => LevelsAt(2, sect.Value), (sect, name) => (sect.Key, name));
        // The single pair shows both that the right field rose and that the other sects stayed as
        // they were. It relies on the prepared record having no level 2 anywhere.
        Assert.Equal([("1", field)], raised);
    }

    [Theory]
    [InlineData("炼丹室", "ldsLv", "提高炼丹成功率0%", "提高炼丹成功率2%")]
    [InlineData("炼器室", "lqsLv", "提高炼器成功率0%", "提高炼器成功率2%")]
    [InlineData("炼符室", "lfsLv", "提高炼符成功率0%", "提高炼符成功率2%")]
    [InlineData("商行", "yblLv", "商行最大入驻人数为100", "商行最大入驻人数为120")]
    public void An_alliance_building_rises(string building, string field, string now, string next)
    {
        using var game = AllianceGame.Prepared(Stock);

        game.Click("联盟").Click("建筑").Click("升级", near: building).Sees(now, next).Click("升级").Sees("2级");

        // Only the fields of the record itself are searched here, so levels inside the sects are
        // not covered.
        Assert.Equal([field], LevelsAt(2, game.Record));
    }

    /// <summary>
    /// The price is 20 stone, 15 iron and 400 spirit stones. The first two rows fall short in two
    /// ways, which fixes the order of the messages: stone before iron, and iron before spirit
    /// stones. The last row has exactly enough and ends at zero.
    /// </summary>
    [Theory]
    [InlineData(19, 14, 400, "青岗石库存不足")]
    [InlineData(20, 14, 399, "玄铁矿库存不足")]
    [InlineData(20, 15, 399, "灵石不足")]
    [InlineData(20, 15, 400, "2级")]
    public void All_of_the_price_is_paid_or_none(int stone, int iron, int lingShi, string outcome)
    {
        using var game = AllianceGame.Prepared(record =>
            (record.goods[Stone], record.goods[Iron], record.lingShi) = (stone, iron, SafeUtils.encipher(lingShi)));

        SectBuildings(game).Click("升级", near: "闭关室").Click("升级").Sees(outcome);

        var left = (game.Record.goods[Stone], game.Record.goods[Iron], game.LingShi);
        Assert.Equal(outcome == "2级" ? (0, 0, 0) : (stone, iron, lingShi), left);
    }

    [Fact]
    public void A_building_stops_at_its_cap_or_after_its_last_row()
    {
        using var game = AllianceGame.Prepared(record =>
        {
            // The library stands at its cap, the training room at the last row of its table, and
            // the third building at zero.
            var built = record.zhongMen["1"];
            (built.cjgLv, built.bgsLv, built.ywtLv) = (4, 10, 0);
        });
        var (sect, upgrade) = (game.Record.zhongMen["1"], game.Find<UpLvJianZhuPanelDisplay>());

        SectBuildings(game).Click("升级", near: "闭关室").Sees("已达最大等级").Look("upgrade-topped").Close();
        game.Click("升级", near: "藏经阁").Sees("已达最大等级");
        Assert.False(upgrade.Parts.UpLvButton.ActiveSelf);
        // A level of zero has become 1 by now although that building was never upgraded.
        Assert.Equal(1, sect.ywtLv);

        // The live record is changed while the dialog is open, so reopening it must read the cap
        // again and bring the button back.
        sect.cjgMaxLv = 5;
        game.Close().Click("升级", near: "藏经阁").Sees("所有神通的最大等级为5");
        Assert.True(upgrade.Parts.UpLvButton.ActiveSelf);
    }

    [Fact]
    public void A_hidden_slot_is_not_charged()
    {
        using var game = AllianceGame.Prepared(Stock);
        game.Find<ZongMenJianZhuNeedDataStore>().dataMap["7-1"].needGoodsId2 = Slot.Unavailable;

        // Opening 闭关室 first fills the cells for stone and iron. The second building then hides its
        // iron cell, and the iron left over from before must not be charged: only 20 stone goes.
        SectBuildings(game).Click("升级", near: "闭关室").Close().Click("升级", near: "演武堂").Click("升级").Sees("2级");

        Assert.Equal((80, 100), (game.Record.goods[Stone], game.Record.goods[Iron]));
    }

    private static void Stock(QovPlayerDataDTO record) => record.goods[Iron] = record.goods[Stone] = record.goods[Timber] = 100;

    private static TestGame SectBuildings(TestGame game) => game.Enter(Landmark.Sects[1]).Click("建筑");

    /// <summary>
    /// Only public fields are searched, not properties. Equals on the boxed int matches int fields
    /// alone, so a level stored as another number type would be missed. Names ending in MaxLv count
    /// as well.
    /// </summary>
    private static IEnumerable<string> LevelsAt(int level, object holder) =>
        holder.GetType().GetFields()
            .Where(field => field.Name.EndsWith("Lv") && level.Equals(field.GetValue(holder)))
            .Select(field => field.Name);
}
