using CangLuo.Game.Alliance.Shop;

namespace CangLuo.Game.Alliance.Crafting;

/// <summary>The three workshops, and what their dialogs share.</summary>
public static class Workshop
{
    /// <summary>Pills (炼丹), artefacts (炼器) and talismans (炼符). Each is also the shop's list of that workshop's recipes.</summary>
    public const int LD_PANEL = BussinessPanelDisplay.LD_PANEL,
        LQ_PANEL = BussinessPanelDisplay.LQ_PANEL,
        LF_PANEL = BussinessPanelDisplay.LF_PANEL;

    public const int MostBatches = 5;

    internal const float PopSeconds = 0.1f;
    internal const string QueueFull = "炼制队列已满";

    /// <summary>A workshop's running batches; the queue is made when it is first asked for.</summary>
    public static OrderedDictionary<string, LianZhiQueue> Batches(this QovPlayerDataDTO record, int workshop)
    {
        record.lianZhiQueues.TryAdd($"{workshop}", []);
        return record.lianZhiQueues[$"{workshop}"];
    }
}

/// <summary>建筑: the door of the workshops. An idle one opens on its recipes, a busy one on its queue.</summary>
public sealed class JianZhuDisplay2 : Component
{
    public required QovPlayerDataStore playerDataStore { get; init; }
    public required LianZhiQueuePanelDisplay lianZhiQueuePanelDisplay { get; init; }
    public required BussinessPanelDisplay bussinessPanelDisplay { get; init; }

    public void OnClickLianZhiSet(int currentPanelType)
    {
        if (playerDataStore.playerDataDTO.Batches(currentPanelType).Count == 0)
            bussinessPanelDisplay.Open(currentPanelType);
        else
            lianZhiQueuePanelDisplay.Open(currentPanelType);
    }
}
