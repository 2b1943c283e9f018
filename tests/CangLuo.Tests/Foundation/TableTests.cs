/*
 * Checks how the data stores read comma-separated tables: where reading stops, which lines are
 * passed over, how keys are built and which column fills which field. Table writes the text to a
 * file in the sandbox folder, a store is launched with that path, and the test inspects the
 * resulting map. Where a bad row is expected, ExpectError comes first with a piece of the message,
 * usually the line number. Columns fills cells with their own column numbers, so a field's value
 * shows where it was read from.
 */
namespace CangLuo.Tests.Foundation;

public sealed class TableTests : IDisposable
{
    /// <summary>
    /// Fills columns 1 to 14 of an opponent row, after the figure's key in column 0; 36 ends up in
    /// attribute.qixue.
    /// </summary>
    private const string Opponent = "狼,炼气,36,1,2,3,4,5,6,7,8,9,6|14,2";

    private readonly TestGame game = Sandbox.Open();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A "#" cell marks a comment line, but "#1" is an ordinary key. Surplus cells and spaces
    /// around a number are accepted. A blank line ends the table silently, while a short row, an
    /// empty cell, a number too large for int or a repeated key ends it with an error.
    /// </summary>
    [Theory]
    [InlineData("#,note\n1,0,1,0\n2,0,1,0,extra\n", "1 2", null)]
    [InlineData("1,0,1,0\n\n2,0,1,0", "1", null)]
    [InlineData("#1,0, +1 ,0\r\n2,0,1,0\r", "#1 2", null)]
    [InlineData("1,0,1,0\n2,0,1\n3,0,1,0", "1", "line 2")]
    [InlineData("1,0,1,0\n2,0,,0\n3,0,1,0", "1", "line 2")]
    [InlineData("1,0,1,0\n2,0,9999999999,0\n3,0,1,0", "1", "line 2")]
    [InlineData("1,0,1,0\n2,0,1,0\n1,0,1,0\n3,0,1,0", "1 2", "line 3")]
    public void An_alliance_table_ends_at_a_blank_or_bad_line_and_keeps_the_rows_before(string table, string keys, string? error)
    {
        if (error is not null)
            game.ExpectError(error);
        var store = game.Launch(new FuLuStore { DataTextAsset = Table(table) });
        store.loardData();

        Assert.Equal(keys, string.Join(' ', store.dataMap.Keys));
    }

    [Fact]
    public void Keys_write_integers_back_and_leave_texts_alone()
    {
        // The key joins the first two columns. The second is an integer, so 03 becomes 3, while
        // the first is text and keeps its 01.
        var store = game.Launch(new GongFaDataStore { DataTextAsset = Table("1,03,a,b,1,0,0,c,d\n01,3,a,b,1,0,0,c,d") });

        Assert.Equal(["1-3", "01-3"], store.dataMap.Keys);
    }

    [Fact]
    public void Both_unit_layouts_put_each_column_in_its_field()
    {
        // Column 18 is parsed as an integer and written back as text, so 007 is expected as "7".
        var unitRow = $"a,{Columns(1, 16)},0.5,007,{Columns(19, 26)}";
        var unit = game.Launch(new CombatUnitDataStore { DataTextAsset = Table(unitRow) }).dataMap["a"];
        // The key comes from columns 0 and 2. Neither expected name appears in the row, so both
        // must follow from the ids.
        var sect = game.Launch(new ZongMenDataStore { DataTextAsset = Table($"2,skipped,3,{Columns(3, 24)}") }).dataMap["2-3"];

        Assert.Equal(Enumerable.Range(1, 16), CombatStats(unit));
        Assert.Equal((0.5f, "7", "19", 26), (unit.qiXueBarOffsetY, unit.skillId, unit.roleName, unit.buffGaiLv));
        Assert.Equal(Enumerable.Range(3, 16), CombatStats(sect));
        Assert.Equal(("珦云阁", "金丹", 19, 20, 24), (sect.roleName, sect.jinJieName, sect.lianQi, sect.lianDan, sect.maoYi));
    }

    [Fact]
    public void The_jade_shop_is_built_unless_the_table_fails()
    {
        // An empty table is no error and still yields the built-in jade goods; a row that fails to
        // parse leaves that map empty.
        var jade = game.Launch(new BussinessDataStore { DataTextAsset = Table("") }).dataMap2;

        Assert.Equal(["83", "32", "33", "34", "35", "36", "37"], jade.Keys);
        Assert.Equal((1, 100, 1), (jade["83"].price, jade["83"].num, jade["83"].priceType));
        Assert.Empty(game.ExpectError("line 1").Launch(new BussinessDataStore { DataTextAsset = Table("1,x,1") }).dataMap2);
    }

    [Fact]
    public void Merchants_pass_over_headers_and_blank_lines_but_know_no_comments()
    {
        // The first line is dropped as a header although it looks like data, and so is the later
        // 商人ID line. "#" is kept as a key.
        var store = game.Launch(new BusinessmanStore { businessmanData = Table("1,3,4,5\n\n商人ID,x\n#,3,4,5\n2,3|6,4|7,5|8") });

        Assert.Equal(["#", "2"], store.infoMap.Keys);
        Assert.Equal([4, 7], store.infoMap["2"].goodsPrice);
    }

    [Fact]
    public void Technique_costs_fill_from_level_one_and_stop_at_ten()
    {
        const string Row = "名,述,效,,,,5,{0},-1,10,11,12,13,14,15,16";
        var table = $"1,{string.Format(Row, "7|8")}\n\n2,{string.Format(Row, "1|2|3|4|5|6|7|8|9|10|11")}";
        game.ExpectError("line 3");
        var technique = Assert.Single(game.Launch(new GongfaStore { DataTextAsset = Table(table) }).DomainMap).Value;

        Assert.Equal([0, 7, 8, 0, 0, 0, 0, 0, 0, 0, 0], technique.levelExpMax);
        Assert.Equal((10, 16), (technique.needHuoYuan, technique.needZhenYuan));
    }

    /// <summary>
    /// The real odds are chance + 1 in a hundred: 0 wins about 100 of 10000 draws and 99 wins all.
    /// The draws are random, so the bands allow 50 either way, about five standard deviations.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 150)]
    [InlineData(98, 9850, 9950)]
    [InlineData(99, 10000, 10000)]
    public void A_drop_is_won_once_in_a_hundred_more_often_than_its_chance(int chance, int fewest, int most) =>
        Assert.InRange(Enumerable.Range(0, 10000).Count(_ => NpcDataStore.IsWin(chance)), fewest, most);

    [Fact]
    public void Opponents_of_one_figure_form_a_list_and_may_end_before_their_rewards()
    {
        // The first row stops before its rewards and gets defaults. In the second, a chance of -1
        // cannot win and 99 cannot lose, which makes the drop predictable. The row for 8 follows a
        // blank line and is not read.
        var table = $"7,{Opponent},,ignored\n7,{Opponent},20,-1*lost|99*won*3,{Columns(17, 29)}\n\n8,{Opponent},";
        var wolves = Assert.Single(game.Launch(new NpcDataStore { NpcDataTxt = Table(table) }).npcDataMap).Value;

        Assert.Equal((0, null, 36), (wolves[0].lingYun, wolves[0].gongfaId, wolves[0].attribute.qixue));
        Assert.Equal((20, 17, 27, "28"), (wolves[1].lingYun, wolves[1].JianYi, wolves[1].XuRuo, wolves[1].gongfaId));
        Assert.Equal(new("won", 3), Assert.Single(wolves[1].victoryGoods));
    }

    /// <summary>Cells that hold their own column numbers.</summary>
    private static string Columns(int first, int last) => string.Join(',', Enumerable.Range(first, last - first + 1));

    /// <summary>
    /// Lists the fields in column order, so a correct mapping gives consecutive numbers.
    /// </summary>
    private static int[] CombatStats(SingleCombatunitData it) =>
    [
        it.qiXue, it.mingZhong, it.shanBi, it.baoJi, it.mianShang, it.shuFa, it.wuKang, it.huoKang,
        it.shuiKang, it.leiKang, it.duKang, it.speed, it.huiXue, it.cuanTou, it.mianYi, it.poMian,
    ];

    private string Table(string text)
    {
        // The file name is fixed, so a second call in one test overwrites the first table; the
        // earlier store must have been read by then.
        var path = Path.Combine(game.DataFolder, "table.csv");
        File.WriteAllText(path, text);
        return path;
    }
}
