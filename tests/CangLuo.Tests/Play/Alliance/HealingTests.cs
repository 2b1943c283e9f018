/*
 * Checks how the wounded of sect "4" recover, either with time or by pills. Both sources feed one
 * pool of healing points, zhiLiaoLiangCount, which is spent on patients in the chosen order. Ward
 * reads the result after each step and also verifies that the disciples still add up.
 */
using CangLuo.Game.Alliance.Sects;
using CangLuo.Scenes.City;

namespace CangLuo.Tests.Play.Alliance;

public sealed class HealingTests
{
    private const string Salve = "46", Elixir = "49";

    [Fact]
    public void Time_heals_in_the_chosen_order()
    {
        using var game = WithWounded(first: 30, second: 2);
        // Two points a minute give 34; at ten points each, three of the first realm recover and 4
        // points remain.
        Visit(game.Wait(minutes: 17)).Look("healing");
        Assert.Equal((27, 2, 4), Ward(game));

        game.Click("高境界优先").Close().Close().QuitAndContinue(minutes: 10).Close();
        Visit(game);
        // Now the higher realm comes first, at 50 points each. The pool of 4 + 20 = 24 is too
        // small, so it waits and does not pass to cheaper patients.
        Assert.Equal((27, 2, 24), Ward(game));

        game.Close().Close().Wait(minutes: 45).Enter(Landmark.Sects[4]);
        // 24 + 90 = 114 points heal both of the second realm for 100 and one of the first for 10,
        // leaving 4.
        Assert.Equal((26, 0, 4), Ward(game));
    }

    [Fact]
    public void Pills_heal_at_once_and_points_left_over_are_lost_with_the_last_patient()
    {
        using var game = WithWounded(first: 3, second: 1);
        Visit(game).Click("使用丹药").Click("使用").Sees("使用数量").Count(1, 1, 1).Look("healing-pills").Click("使用");
        // Three salves of 20 points heal the three of the first realm for 30; the other 30 do not
        // reach the 50 that the last patient needs.
        Assert.Equal(((0, 1, 30), 2), (Ward(game), game.Record.goods[Salve]));

        // The step of ten is cut to the single elixir in stock. It heals the last patient, and
        // what is left of the pool is cleared.
        game.Click("使用丹药").Click("还魂丹").Count(10).Click("使用");
        Assert.Equal(((0, 0, 0), 0), (Ward(game), game.Record.goods[Elixir]));
        game.Look("healing-empty").Click("使用丹药").Sees("当前没有伤员").DoesNotSee("使用数量");
    }

    private static TestGame WithWounded(int first, int second) => AllianceGame.Prepared(record =>
    {
        // Wounded disciples are taken out of the idle count, so each realm's total still adds up
        // when Ward checks it.
        foreach (var (group, wounded) in new[] { (record.Realm("4", 1), first), (record.Realm("4", 2), second) })
            (group.daiMing, group.yangShan) = (group.daiMing - wounded, wounded);
        (record.timeDTO.zhiLiaoAccumulateSeconds["4"], record.goods[Salve], record.goods[Elixir]) = (0, 5, 1);
    });

    private static TestGame Visit(TestGame game) => game.Enter(Landmark.Sects[4]).Click("建筑").Click("疗伤");

    private static (int First, int Second, int Points) Ward(TestGame game)
    {
        var sect = game.CountsAddUp().Record.zhongMen["4"];
        return (sect.Realm(1).yangShan, sect.Realm(2).yangShan, sect.zhiLiaoLiangCount);
    }
}
