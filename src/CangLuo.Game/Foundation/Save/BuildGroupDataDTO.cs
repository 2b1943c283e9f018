namespace CangLuo.Game.Foundation.Save;

/// <summary>One slot of the allied army: who stands in it and what they carry.</summary>
public sealed class BuildGroupDataDTO
{
    public required string zongMenId;

    /// <summary>境界: the disciples' realm.</summary>
    public int jinJieIndex;

    public int number;
    public string initiativeShenTongId = Slot.Empty;
    public OrderedDictionary<string, string> passivityShenTongIds = [];
    public string gonFaId = Slot.Empty;
    public OrderedDictionary<string, string> faBaoIds = [];
    public OrderedDictionary<string, int> faBaoNums = [];
}
