namespace CangLuo.Game.Foundation.Config;

/// <summary>One city of the map.</summary>
public sealed class CityDTO
{
    public string id = "";
    public string cityName = "";

    /// <summary>归属: the name of its owner.</summary>
    public string guiShu = "";

    /// <summary>The number of battle stages.</summary>
    public string hard = "";

    public string checkpointId = "";

    /// <summary>家族: the family that joins when the city is taken.</summary>
    public string jiaZuId = "";

    /// <summary>The defenders, each a list joined by "|". Empty when there is no battle.</summary>
    public string battleIndex = "", battleNumber = "", battleData = "";

    /// <summary>The rewards, each a list joined by "|".</summary>
    public string battleGoodsId = "", battleGoodsNum = "";
}

/// <summary>Cities by id.</summary>
public sealed class CityDataStore() : AllianceStore<CityDTO>("CityData")
{
    protected override CityDTO Read(TableRow row) => new()
    {
        id = row.Text(0),
        cityName = row.Text(1),
        guiShu = row.Text(2),
        hard = row.Text(3),
        checkpointId = row.Text(4),
        jiaZuId = row.Text(5),
        battleIndex = row.Text(6),
        battleNumber = row.Text(7),
        battleData = row.Text(8),
        battleGoodsId = row.Text(9),
        battleGoodsNum = row.Text(10),
    };
}
