namespace CangLuo.Game.Foundation.Save;

/// <summary>炼制: a crafting order. The crafters are named as in <see cref="PaiQianDTO"/>.</summary>
public sealed class LianZhiQueue
{
    public int paiQianType;

    /// <summary>The crafters' realm. Saves hold this key with its capital I.</summary>
    public int paiQianJingJIe;

    public required string paiQianId;
    public int paiQianNum;
    public required string targetGoodsId;
    public int targetGoodsNum;
    public int successRate;
    public required string startTime;
    public required string endTime;
}

/// <summary>闭关: a batch of disciples in closed-door training.</summary>
public sealed class BiGuanQueue
{
    public required string zongMenId;

    /// <summary>境界: the trainees' realm key.</summary>
    public required string jinJieId;

    public int num;
    public int successRate;
    public required string startTime;
    public required string endTime;
}
