namespace CangLuo.Game.Alliance.Map;

/// <summary>What the alliance holds on the map.</summary>
public static class Holdings
{
    /// <summary>Who works a small point; none while it has not been taken.</summary>
    public static PaiQianDTO? PostingAt(this QovPlayerDataDTO record, ResourcePoint point) =>
        record.resourcePoints.GetValueOrDefault(point.id)?.GetValueOrDefault(point.smallId);

    public static int PercentHeld(this QovPlayerDataDTO record, OrderedDictionary<string, ResourcePoint> region) =>
        region.Values.Count(point => record.PostingAt(point) is not null) * 100 / region.Count;

    /// <summary>The best stage won in a secret realm; 0 for one that was never visited.</summary>
    public static int BestStage(this QovPlayerDataDTO record, string miJingId) =>
        record.miJings.GetValueOrDefault(miJingId)?.maxGuangKa ?? 0;
}
