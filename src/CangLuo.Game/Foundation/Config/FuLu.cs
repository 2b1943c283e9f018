namespace CangLuo.Game.Foundation.Config;

/// <summary>符箓: a talisman of the formation battle.</summary>
public sealed class FuLu
{
    public string goodsId = "";

    /// <summary>0 one enemy, 1 one ally, 2 all enemies, 3 all allies.</summary>
    public int targetType;

    /// <summary>术法: attack for each talisman used.</summary>
    public int shuFa;

    /// <summary>回血: healing for each talisman used.</summary>
    public int huiXue;
}

/// <summary>Talismans by goods id.</summary>
public sealed class FuLuStore() : AllianceStore<FuLu>("FuLu")
{
    protected override FuLu Read(TableRow row) => new()
    {
        goodsId = row.Text(0),
        targetType = row.Int(1),
        shuFa = row.Int(2),
        huiXue = row.Int(3),
    };
}
