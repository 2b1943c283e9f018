/*
 * Walks through the alliance dialog's log, roll, buildings and income, and through the families'
 * own dialog. Most steps find a button by its text and then compare the screen with the record
 * behind it. Posting people moves them between idle and posted counts, so the tests check both
 * ends of each move.
 */
using CangLuo.Game.Alliance.Council;
using CangLuo.Game.Alliance.Sects;
using CangLuo.Scenes.City;

namespace CangLuo.Tests.Play.Alliance;

public sealed class AllianceDialogTests
{
    [Fact]
    public void The_log_shows_its_newest_ten_lines_and_forgets_only_what_is_too_old()
    {
        // Lines for the years 9 to 21 go in with 19 full years on the clock. The years 10 to 20
        // remain in the record, while the overview shows only ten of them, from 20 back to 11.
        using var game = AllianceGame.Prepared(record =>
        {
            record.timeDTO.recordAccumulateSeconds = 19 * Game.Alliance.Calendar.SecondsPerYear;
            foreach (var year in Enumerable.Range(9, 13))
                record.lianMenLogs[$"{year}0100"] = $"<color='#BDFFFB'>{year}年1月</color> ：沧珞盟各下属商行共上缴1200灵石(结算2次)";
        });
        game.Click("联盟").Sees("20年1月 ：", "11年1月").DoesNotSee("10年1月").Look("alliance-overview");
        Assert.Equal(Enumerable.Range(10, 11).Select(year => $"{year}0100"), game.Record.lianMenLogs.Keys);
    }

    [Fact]
    public void The_roll_adds_up_by_sect_and_realm_and_the_dialog_reopens_on_its_overview()
    {
        // Adds five disciples of realm 3 to sect "3", so the last realm column is not empty: the
        // sect's row becomes 100 + 120 + 10 + 5 = 235 and the whole alliance 1385.
        using var game = AllianceGame.Prepared(record => record.SetIdle("3", 3, 5));
        game.Click("联盟").Click("弟子").Look("alliance-roll");

        var rows = game.Find<LianMenDiZhiPanel>()
            .lianMenDiZhiItemDisplays.Select(row => row.Object.FindAll<Text>().Select(text => text.Plain));
        Assert.Equal(["全盟", "600", "720", "60", "5", "1385"], rows.First());
        // Row 0 is the alliance total, so sect "3" stands at index 4.
        Assert.Equal(["太霄宫", "100", "120", "10", "5", "235"], rows.ElementAt(4));
        game.Close().Click("联盟").Sees("联盟纪事").DoesNotSee("全盟");
    }

    [Fact]
    public void The_trading_house_moves_from_a_sect_to_a_family_and_to_nobody()
    {
        using var game = AllianceGame.Prepared();
        var record = game.Record;
        game.Click("联盟").Click("建筑").Look("alliance-buildings").Click("任职").Sees("0人").Click("派遣").Look("posting-source");
        // A step of 100 is cut to the ten disciples who are idle, and confirming moves them from
        // daiMing to shenChan.
        game.Click("宗门弟子").Click("筑基").Click("焚相·10人").Count(100).Look("posting-sects").Click("确定").Sees("焚相宗·筑基10人");
        Assert.Equal((0, 10), (record.Realm("1", 2).daiMing, record.Realm("1", 2).shenChan));

        game.Look("posting-trade").Click("派遣").Click("宗门弟子").Click("焚相").Click("筑基").Count(-1).Click("确定").Sees("焚相宗·筑基9人");
        // Posting a family replaces the sect, whose disciples become idle again. The steps stop at
        // 100 people, which leaves 20 of the family's 120.
        game.Click("派遣").Click("世家族人").Count(100, 10).Click("确定").Sees("沧水林家100人").CountsAddUp();
        Assert.Equal((10, 20), (record.Realm("1", 2).daiMing, record.jiaZhu["0"].daiMing));

        game.Close().Click("收益").Sees("+500").Look("alliance-income").Click("建筑").Click("任职");
        // Closing without confirming discards the lowered number, so all 100 stay posted.
        game.Click("派遣").Click("世家族人").Count(-10).Close().Sees("沧水林家100人");
        // Confirming zero clears the posting and returns the whole family to idle.
        game.Click("派遣").Click("世家族人").Count(-100).Click("确定").DoesNotSee("沧水林家");
        Assert.Equal((PaiQianType.None, 120), (record.yblPaiQian.paiQianType, record.jiaZhu["0"].daiMing));
    }

    [Fact]
    public void Families_that_join_later_get_their_cells_and_rows()
    {
        using var game = AllianceGame.Prepared();
        game.Enter(Landmark.Families).Sees("沧水林家", "攻下青禾城后入盟").Look("families-first").Close();
        // Opens the family picker before the others join, so its cells already exist and must be
        // extended when it opens again.
        game.Click("联盟").Click("建筑").Click("任职").Click("派遣").Click("世家族人").Close();
        foreach (var id in Enumerable.Range(1, 6))
            game.Record.jiaZhu[$"{id}"] = new PlayerJiaZhuData { daiMing = 100 - id };

        // Family "6" starts with 100 - 6 = 94 idle; posting ten leaves the 84 seen in the families
        // dialog.
        game.Click("派遣").Click("世家族人").Click("铸星欧阳家·94人").Count(10).Look("posting-families").Click("确定").Close().Close();
        game.Enter(Landmark.Families).Sees("铸星欧阳家", "160", "84").DoesNotSee("攻下青禾城后入盟").Look("families");
        game.Click("能力").Sees("118").Look("families-skills");
        Assert.Equal(160, game.CountsAddUp().Record.jiaZhu["6"].totalNums);
    }
}
