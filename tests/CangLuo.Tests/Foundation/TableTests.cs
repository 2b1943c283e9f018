namespace CangLuo.Tests.Foundation;

public sealed class TableTests : IDisposable
{
    private const string Opponent = "狼,炼气,36,1,2,3,4,5,6,7,8,9,6|14,2";

    private readonly FixedRoll roll = new();
    private readonly Sandbox game;

    public TableTests() => game = new Sandbox(random: roll);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("#,note\n1,0,1,0\n2,0,1,0,extra\n", "1 2", null)]
    [InlineData("1,0,1,0\n\n2,0,1,0", "1", null)]
    [InlineData("#1,0, +1 ,0\r\n2,0,1,0\r", "#1 2", null)]
    [InlineData("1,0,1,0\n2,0,1\n3,0,1,0", "1", "line 2")]
    [InlineData("1,0,1,0\n2,0,,0\n3,0,1,0", "1", "line 2")]
    [InlineData("1,0,1,0\n2,0,9999999999,0\n3,0,1,0", "1", "line 2")]
    [InlineData("1,0,1,0\n2,0,1,0\n1,0,1,0\n3,0,1,0", "1 2", "line 3")]
    public void AnAllianceTableEndsAtABlankOrBadLineAndKeepsTheRowsBefore(string table, string keys, string? error)
    {
        var store = game.Start(new FuLuStore { DataTextAsset = Table(table) });
        store.loardData();

        Assert.Equal(keys, string.Join(' ', store.dataMap.Keys));
        if (error is null)
            Assert.Empty(game.Errors);
        else
            Assert.Contains(error, Assert.Single(game.Errors));
    }

    [Fact]
    public void KeysWriteIntegersBackAndLeaveTextsAlone()
    {
        var store = game.Start(new GongFaDataStore { DataTextAsset = Table("1,03,a,b,1,0,0,c,d\n01,3,a,b,1,0,0,c,d") });

        Assert.Equal(["1-3", "01-3"], store.dataMap.Keys);
    }

    [Fact]
    public void BothUnitLayoutsPutEachColumnInItsField()
    {
        var unitRow = $"a,{Columns(1, 16)},0.5,007,{Columns(19, 26)}";
        var unit = game.Start(new CombatUnitDataStore { DataTextAsset = Table(unitRow) }).dataMap["a"];
        var sect = game.Start(new ZongMenDataStore { DataTextAsset = Table($"2,skipped,3,{Columns(3, 24)}") }).dataMap["2-3"];

        Assert.Equal(Enumerable.Range(1, 16), CombatStats(unit));
        Assert.Equal((0.5f, "7", "19", 26), (unit.qiXueBarOffsetY, unit.skillId, unit.roleName, unit.buffGaiLv));
        Assert.Equal(Enumerable.Range(3, 16), CombatStats(sect));
        Assert.Equal(("珦云阁", "金丹", 19, 20, 24), (sect.roleName, sect.jinJieName, sect.lianQi, sect.lianDan, sect.maoYi));
    }

    [Fact]
    public void TheJadeShopIsBuiltUnlessTheTableFails()
    {
        var jade = game.Start(new BussinessDataStore { DataTextAsset = Table("") }).dataMap2;

        Assert.Equal(["83", "32", "33", "34", "35", "36", "37"], jade.Keys);
        Assert.Equal((1, 100, 1), (jade["83"].price, jade["83"].num, jade["83"].priceType));
        Assert.Empty(game.Start(new BussinessDataStore { DataTextAsset = Table("1,x,1") }).dataMap2);
    }

    [Fact]
    public void MerchantsPassOverHeadersAndBlankLinesButKnowNoComments()
    {
        var store = game.Start(new BusinessmanStore { businessmanData = Table("1,3,4,5\n\n商人ID,x\n#,3,4,5\n2,3|6,4|7,5|8") });

        Assert.Equal(["#", "2"], store.infoMap.Keys);
        Assert.Equal([4, 7], store.infoMap["2"].goodsPrice);
    }

    [Fact]
    public void TechniqueCostsFillFromLevelOneAndStopAtTen()
    {
        const string Row = "名,述,效,,,,5,{0},-1,10,11,12,13,14,15,16";
        var table = $"1,{string.Format(Row, "7|8")}\n\n2,{string.Format(Row, "1|2|3|4|5|6|7|8|9|10|11")}";
        var technique = Assert.Single(game.Start(new GongfaStore { DataTextAsset = Table(table) }).DomainMap).Value;

        Assert.Equal([0, 7, 8, 0, 0, 0, 0, 0, 0, 0, 0], technique.levelExpMax);
        Assert.Equal((10, 16), (technique.needHuoYuan, technique.needZhenYuan));
        Assert.Contains("line 3", Assert.Single(game.Errors));
    }

    [Theory]
    [InlineData(0, "a b c")]
    [InlineData(50, "b c")]
    [InlineData(99, "c")]
    public void ADropIsWonWhenItsChanceReachesTheRoll(int rolled, string won)
    {
        roll.Value = rolled;
        var table = $"7,{Opponent},,ignored\n7,{Opponent},20,0*a*1|50*b*2|99*c*3,{Columns(17, 29)}\n\n8,{Opponent},";
        var wolves = Assert.Single(game.Start(new NpcDataStore { NpcDataTxt = Table(table) }).npcDataMap).Value;

        Assert.Equal((0, null, 36), (wolves[0].lingYun, wolves[0].gongfaId, wolves[0].attribute.qixue));
        Assert.Equal((20, 17, 27, "28"), (wolves[1].lingYun, wolves[1].JianYi, wolves[1].XuRuo, wolves[1].gongfaId));
        Assert.Equal(won, string.Join(' ', wolves[1].victoryGoods.Keys));
        Assert.Empty(game.Errors);
    }

    /// <summary>Cells that hold their own column numbers.</summary>
    private static string Columns(int first, int last) => string.Join(',', Enumerable.Range(first, last - first + 1));

    private static int[] CombatStats(SingleCombatunitData it) =>
    [
        it.qiXue, it.mingZhong, it.shanBi, it.baoJi, it.mianShang, it.shuFa, it.wuKang, it.huoKang,
        it.shuiKang, it.leiKang, it.duKang, it.speed, it.huiXue, it.cuanTou, it.mianYi, it.poMian,
    ];

    private string Table(string text)
    {
        var path = Path.Combine(game.Folder, "table.csv");
        File.WriteAllText(path, text);
        return path;
    }

    private sealed class FixedRoll : Random
    {
        public int Value { get; set; }

        public override int Next(int minValue, int maxValue) => Value;
    }
}
