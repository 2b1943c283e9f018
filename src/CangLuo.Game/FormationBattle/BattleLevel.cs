namespace CangLuo.Game.FormationBattle;

/// <summary>One level of a battle: three parallel lists for its wave and two for its rewards.</summary>
public sealed record BattleLevel(string[] Slots, string[] Heads, string[] Units, string[] Goods, string[] GoodsCounts)
{
    /// <summary>What is fought when no source has a level to give.</summary>
    private static BattleLevel Fallback => new(["0", "1", "3"], ["20", "20", "20"], ["2", "2", "2"], ["3", "4"], ["1", "1"]);

    public static BattleLevel Of(FuBenDataDTO dungeon) =>
        new(dungeon.index, dungeon.number, dungeon.battleData, dungeon.goodsId, dungeon.goodsNum);

    /// <summary>A level of a resource point or city, counted from 0. Each adds the first one's heads and rewards.</summary>
    public static BattleLevel Of(CheckpointData stages, int level) =>
        new BattleLevel(stages.index, stages.number, stages.battleData, stages.goodsId, stages.goodsNum).Times(level + 1);

    /// <summary>A level of a secret realm, counted from 1. The ten of a row take it 1, 1, 2, 2 … 5, 5 times.</summary>
    public static BattleLevel Of(IReadOnlyDictionary<string, SingleCheckpointData>? rows, int level)
    {
        var last = QovBattleManager.getIndexByNumber(level, QovBattleManager.miJingBeiShu);
        var place = level - last + QovBattleManager.miJingBeiShu;
        return rows?.GetValueOrDefault($"{last}") is { } row
            ? new BattleLevel(row.index, row.number, row.battleData, row.goodsId, row.goodsNum).Times((place + 1) / 2)
            : Fallback;
    }

    private static string[] Times(string[] counts, int factor) =>
        Array.ConvertAll(counts, count => $"{int.Parse(count) * factor}");

    private BattleLevel Times(int factor) =>
        this with { Heads = Times(Heads, factor), GoodsCounts = Times(GoodsCounts, factor) };
}
