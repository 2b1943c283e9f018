/*
 * Plays an alliance game from the first postings to the first reincarnation, and fails if progress
 * stalls or the days run out. On each visit the clock runs on, then the Steward keeps house and
 * the General campaigns, both acting on the one game whose record the test reads. After each visit
 * the test writes the state to the output and compares the sum of conquests with that of the visit
 * before.
 */
using CangLuo.Game.Alliance.Map;
using CangLuo.Game.Alliance.Sects;
using CangLuo.Scenes.City;
using CangLuo.Tests.Play.Alliance;
using CangLuo.Tests.Play.Map;
using Xunit.Abstractions;

namespace CangLuo.Tests.Play.Bot;

public sealed class LifetimeTests(ITestOutputHelper output)
{
    private const int MostDays = 18, LongestLull = 8;

    /// <summary>The hours between the five visits of a day.</summary>
    private static readonly int[] Absences = [4, 4, 4, 4, 8];

    /// <summary>Holds the tables to their pace: a life needs no adverts, jade, pills, talismans or treasures.</summary>
    [Fact]
    [Trait("Length", "Long")]
    public void A_plain_player_reaches_the_first_reincarnation_without_a_long_lull()
    {
        using var game = AllianceGame.Prepared();
        game.FrameSeconds = 0.25f;
        var (steward, general, start) = (new Steward(game), new General(game), game.Now);
        var (conquests, lull) = (0, 0);

        steward.MakeFirstPostings();
        // Both goals must be met, stage 200 and year 100; reaching one alone keeps the visits
        // going.
        for (var visit = 0; game.Record.BestStage(MiJingPanel.FFS) < 200 || game.Hub.years < 100; visit++)
        {
            // The first visit comes at once. Visits 1 to 5 then wait 4, 4, 4, 8 and 4 hours, so
            // five in a row make up 24.
            game.Wait(hours: visit == 0 ? 0 : Absences[visit % Absences.Length]);
            steward.KeepHouse();
            general.Campaign();
            output.WriteLine($"Day {(game.Now - start).TotalDays:0.0}: {Describe(game.CountsAddUp())}");

            (conquests, lull) = (Conquests(game.Record), Conquests(game.Record) > conquests ? 0 : lull + 1);
            // A sum that is level or lower than at the last visit adds one to the lull, and a rise
            // resets it: eight barren visits pass, the ninth fails.
            Assert.True(lull <= LongestLull, $"Nothing was won in {lull} visits.");
            Assert.True(game.Now - start <= TimeSpan.FromDays(MostDays), $"The first life lasts over {MostDays} days.");
        }

        game.Enter(Landmark.Wheel).Click("踏入轮回").Click("确定").Settle().Sees("第1年第1月");
        Assert.Equal(1, game.Record.lunHuiNums);
    }

    private static int Points(QovPlayerDataDTO record) => record.resourcePoints.Values.Sum(region => region.Count);

    private static int Conquests(QovPlayerDataDTO record) =>
        record.BestStage(MiJingPanel.FFS) + Points(record) + record.citys.Count;

    private static string Describe(TestGame game)
    {
        var record = game.Record;
        var realms = Enumerable.Range(0, 3).Select(realm => record.zhongMen.Values.Sum(sect => sect.Realm(realm).totalNums));
        var army = record.buildGroup.Values.Select(slot => $"{slot.number}{Disciples.RealmName(slot.jinJieIndex)}");
        return $"stage {record.BestStage(MiJingPanel.FFS)}, {Points(record)} points, {record.citys.Count} cities, "
            + $"{game.LingShi} stones, {record.zhenZhanLing} tokens, realms {string.Join('/', realms)}, "
            + $"{record.Wounded} wounded, army {string.Join(' ', army)}";
    }
}
