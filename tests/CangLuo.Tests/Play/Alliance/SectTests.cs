/*
 * Drives the dialogs of a sect: its overview and chronicle, its disciples with their skills and
 * treasures, skill upgrades and recruiting. Each test starts from a prepared game, changes the
 * record first where it needs a special case, clicks through the pages, and then checks both the
 * texts on screen and the record behind them. Several go through QuitAndContinue, which shows that
 * the change survives a restart.
 */
using CangLuo.Game.Alliance.Sects;
using CangLuo.Scenes.City;

namespace CangLuo.Tests.Play.Alliance;

public sealed class SectTests
{
    [Fact]
    public void Every_sect_shows_its_pages_and_every_skill_its_effect()
    {
        using var game = AllianceGame.Prepared();
        // The index doubles as the sect id, so Landmark.Sects has to stay in id order. Each sect
        // starts with 100 mortals, 120 炼气 and 10 筑基 disciples, which gives the 230.
        foreach (var (id, sect) in Landmark.Sects.Index())
        {
            game.Enter(sect).Sees($"{sect.Name} 【230人】 上限320人").Look($"sect{id}-overview").Click("弟子").Sees("【120】");
            game.Look($"sect{id}-disciples").Click("神通");
            foreach (var cell in game.Find<ZongmenPanel>().miJiDisplays.Cells)
            {
                // An effect text holds $ marks for its numbers. Only the part before the first one
                // can be compared word for word, and no mark may be left on screen.
                game.Click(cell).DoesNotSee("$").Sees(cell.miji!.effect.Split('$')[0]);
                Assert.EndsWith($"/{cell.miji.miJiId}", cell.content.Sprite!.Path);
            }
            game.Look($"sect{id}-skills").Close();
        }
    }

    [Fact]
    public void The_chronicle_keeps_the_newest_nine_lines_of_the_last_ten_years()
    {
        using var game = AllianceGame.Prepared(record =>
        {
            record.timeDTO.recordAccumulateSeconds = 19 * Game.Alliance.Calendar.SecondsPerYear;
            // Raising the idle mortals from 100 to 190 lifts the sect from 230 to its limit of
            // 320.
            record.SetIdle("1", 0, 190);
            // This writes years 9 to 21 while the calendar stands in year 20, so there are lines
            // that are too old and one that lies ahead.
            foreach (var year in Enumerable.Range(9, 13))
                record.zhongMen["1"].zhongMenLogs[$"{year}0100"] = $"<color='#BDFFFB'>{year}年1月</color> ：宗门新加入了5名弟子（凡人）";
        });
        game.Enter(Landmark.Sects[1]).Sees("焚相宗 【320人】 已满员").Look("sect-chronicle");

        // The first two characters are read as the year, so a line of year 9 would fail to parse
        // instead of slipping through.
        var years = game.Texts.Where(text => text.Contains("新加入")).Select(text => int.Parse(text[..2]));
        Assert.Equal([20, 19, 18, 17, 16, 15, 14, 13, 12], years);
        Assert.Equal(9, game.Close().QuitAndContinue().Record.zhongMen["1"].zhongMenLogs.Count);
    }

    [Fact]
    public void Reopening_a_sect_keeps_its_page_and_shows_what_has_changed()
    {
        using var game = AllianceGame.Prepared(record =>
        {
            // The realm's own count and the sect's note of who recruits describe the same 50
            // disciples and must be set together.
            record.Realm("0", 1).Assign(Duty.Recruiting, 50);
            (record.zhongMen["0"].naXingJingJie, record.zhongMen["0"].naXingNum) = (1, 50);
        });
        game.Enter(Landmark.Sects[0]).Click("弟子").Click("凡人").Sees("【100】").Look("sect-mortals").Close();
        // Fifty recruiters bring one mortal per ten of them every 20 minutes, so 100 becomes 105
        // and 230 becomes 235.
        game.Wait(minutes: 20).Enter(Landmark.Sects[0]).Sees("【105】").Click("概况").Sees("【235人】").Click("弟子").Sees("【120】");
    }

    [Fact]
    public void Skills_level_up_for_stones_or_jade_as_far_as_the_library_allows()
    {
        // The library level is the highest level a skill can reach, so two upgrades from level 1
        // end at 3.
        using var game = AllianceGame.Prepared(record => record.zhongMen["0"].cjgLv = 3);
        game.Enter(Landmark.Sects[0]).Click("神通").Sees("术法110%", "法术【炼气】", "(升级需800灵石)").Look("skill-upgrade");
        game.Click("升级").Sees("术法120%", "(升级需1400灵石)").Click("升级").Sees("(已达最高等级)");
        Assert.False(game.CanClick("升级"));

        game.Click("笔落惊风").Click("升级").Sees("所需资源不足");
        game.Click("天禄真经").Sees("功法【筑基】", "(升级需10仙玉)").Click("升级").Close().QuitAndContinue();

        var sect = game.Record.zhongMen["0"];
        Assert.Equal((3, 1, 2), (sect.initiativeShenTongLevels["4"], sect.passivityShenTongLevels["4"], sect.gonFaLevels["2"]));
        // 5000 stones less 800 and 1400 leave 2800, and 50 jade less 10 leave 40; the upgrade
        // refused for lack of resources cost nothing.
        Assert.Equal((2800, 40), (game.LingShi, game.XianYu));
    }

    [Fact]
    public void A_realm_equips_what_its_rank_allows_and_its_stats_follow()
    {
        using var game = AllianceGame.Prepared();
        var health = game.Find<ZongmenPanel>().xiuShiPanelDisplay.statTexts[UnitStat.Combat[0]];
        game.Enter(Landmark.Sects[0]).Click("弟子");
        Assert.Equal("236", health.Plain);

        game.Click("法术位").Click("天禄印").Look("skill-picker").Click("启用").Sees("境界低于使用的最低要求").Click("缄言诀").Click("启用");
        game.Click("功法位").Click("卸下");
        Assert.Equal("216", health.Plain);
        Assert.False(game.CanClick("奇术位2"));

        game.Click("筑基").Click("奇术位2");
        Assert.False(game.CanClick("浩然气"));
        game.Click("金石文").Click("启用").Click("奇术位1").Click("卸下");

        var (first, second) = (game.Record.Realm("0", 1), game.Record.Realm("0", 2));
        Assert.Equal(("14", "-1"), (first.initiativeShenTongId, first.gonFaId));
        // Taking a skill off leaves -1, while -2 stands in the two slots this test never touches.
        Assert.Equal(["-1", "3", "-2", "-2"], second.passivityShenTongIds.Values);
        // The army's slot holds its own choice of skill, so changing the realm's skill must not
        // reach it.
        Assert.Equal("4", game.Record.buildGroup["0"].initiativeShenTongId);
    }

    [Fact]
    public void A_realm_names_a_treasure_without_taking_it_and_can_drop_one_that_is_sold_out()
    {
        using var game = AllianceGame.Prepared(record => (record.Realm("0", 2).faBaoIds["0"], record.goods["51"]) = ("50", 7));
        game.Enter(Landmark.Sects[0]).Click("弟子").Click("筑基").Click("法宝位2");
        Assert.False(game.CanClick("青锋剑"));
        game.Click("配备").Look("sect-equipped").Click("法宝位1").Look("treasure-default").Click("卸下");
        // Treasure 50 is not offered again once it is dropped, and 51 already sits in the second
        // slot, so the list is empty.
        game.Click("法宝位1").Sees("没有可用的法宝").Look("treasure-none");

        Assert.Equal(["-1", "51", "-2", "-2"], game.Record.Realm("0", 2).faBaoIds.Values);
        Assert.Equal(7, game.Record.goods["51"]);
    }

    [Fact]
    public void Recruiters_are_posted_up_to_the_cap_and_replace_those_of_another_realm()
    {
        using var game = AllianceGame.Prepared();
        var sect = game.Record.zhongMen["2"];
        game.Enter(Landmark.Sects[2]).Click("建筑").Click("招募").Sees("0人", "每10名任职弟子").Click("派遣").Sees("上限50");
        // 120 disciples are idle, yet the hundred asked for is cut to the building's cap of 50.
        game.Count(100).Look("recruit-editor").Click("确定").Sees("炼气50人").Look("recruit");
        // Changing the realm and back discards the -10, so confirming posts 50 again and not 40.
        game.Click("派遣").Count(-10).Click("筑基").Click("炼气").Click("确定").Sees("炼气50人");
        Assert.Equal((70, 50), (sect.Realm(1).daiMing, sect.Realm(1).zhaoMu));

        // Only ten 筑基 disciples exist, so 100 becomes 10, and the 50 of the other realm go back to
        // idle.
        game.Click("派遣").Click("筑基").Count(100).Click("确定").Sees("筑基10人").Close().Close().CountsAddUp();
        Assert.Equal((120, 0, 10), (sect.Realm(1).daiMing, sect.Realm(1).zhaoMu, sect.Realm(2).zhaoMu));
        // An hour holds three rounds of 20 minutes, and ten recruiters bring one mortal in each.
        game.Wait(hours: 1).Enter(Landmark.Sects[2]).Click("概况").Sees("宗门新加入了3名弟子（凡人）", "【233人】");
    }
}
