/*
 * Shows the running batches of one workshop and leads on to a new order. Open stores the workshop
 * type, which selects the queue that Batches reads, then shows the panel and fills its rows.
 * OnClickAddQueue closes this panel and opens the goods panel for the same workshop. Once an order
 * starts, LianZhiSetPanelDisplay calls Open again, so the new batch appears.
 */
using CangLuo.Game.Alliance.Sects;
using CangLuo.Game.Alliance.Shop;

namespace CangLuo.Game.Alliance.Crafting;

/// <summary>炼制: a workshop's queue. It settles nothing, so a batch that is due keeps its row until the next settlement.</summary>
public sealed class LianZhiQueuePanelDisplay : Component
{
    public required SceneObject lianZhiQueuePanel { get; init; }
    public required IReadOnlyList<LianZhiQueueDisplay> lianZhiQueueDisplays { get; init; }
    public required QovPlayerDataStore playerDataStore { get; init; }
    public required BussinessPanelDisplay bussinessPanelDisplay { get; init; }

    /// <summary>Raised with the workshop that the panel is about to show.</summary>
    public event Action<int>? Opening;

    public int currentPanelType { get; private set; }

    /// <summary>
    /// Looked up on each use, so it follows both the current workshop and the current record.
    /// </summary>
    private OrderedDictionary<string, LianZhiQueue> Batches => playerDataStore.playerDataDTO.Batches(currentPanelType);

    public void Open(int currentPanelType)
    {
        // Set before the event and Display, because Batches depends on it.
        this.currentPanelType = currentPanelType;
        Opening?.Invoke(currentPanelType);
        lianZhiQueuePanel.PopIn(Workshop.PopSeconds);
        Display();
    }

    public void Display()
    {
        foreach (var (index, row) in lianZhiQueueDisplays.Index())
        {
            // With 2 batches, the third row gets null and shows as empty; batches beyond the last
            // row are not shown.
            row.lianZhiQueue = Batches.Values.ElementAtOrDefault(index);
            row.Display();
        }
    }

    public void Close() => lianZhiQueuePanel.SetActive(false);

    public void OnClickAddQueue()
    {
        // A full queue is refused before the goods panel opens. The order dialog checks the same
        // limit again when the batch starts.
        if (Tip.Refuses(Batches.Count >= Workshop.MostBatches, Workshop.QueueFull))
            return;
        Close();
        bussinessPanelDisplay.Open(currentPanelType);
    }
}

/// <summary>炼制: the row of one crafting batch.</summary>
public sealed class LianZhiQueueDisplay : Component
{
    /// <summary>
    /// Set by the panel before each Display; null stands for a free place.
    /// </summary>
    public LianZhiQueue? lianZhiQueue;

    public required JiaZhuDataStore jiaZhuDataStore { get; init; }
    public required ResourceDataStore resourceDataStore { get; init; }
    public required Image GoodsImg { get; init; }
    public required Text GoodsNameText { get; init; }
    public required Text PaiQianText { get; init; }
    public required Text SuccessRateText { get; init; }
    public required Text RemainingTimeText { get; init; }

    public void Display()
    {
        if (lianZhiQueue is not { } batch)
        {
            DisplayEmpty();
            return;
        }
        GoodsImg.Sprite = Sprite.Load(QovGoodsDisplay.filePath + batch.targetGoodsId);
        GoodsNameText.Value = $"{resourceDataStore.dataMap[batch.targetGoodsId].name}x{batch.targetGoodsNum}";
        // Family crafters have no realm to show, so only a sect's line ends with a realm name.
        PaiQianText.Value = batch.paiQianType == PaiQianType.Family
            ? $"{jiaZhuDataStore.dataMap[batch.paiQianId].jiaZuname}·{batch.paiQianNum}"
            : $"{Disciples.ShortSectName(batch.paiQianId)}·{batch.paiQianNum} {Disciples.RealmName(batch.paiQianJingJIe)}";
        SuccessRateText.Value = $"{batch.successRate}%";
        // A batch without time left to show reads 即将完成, as it stays in the queue until a
        // settlement removes it.
        RemainingTimeText.Value = DateText.TimeLeft(batch.endTime) ?? "即将完成";
    }

    public void DisplayEmpty()
    {
        GoodsImg.Sprite = null;
        (GoodsNameText.Value, PaiQianText.Value, SuccessRateText.Value, RemainingTimeText.Value) = ("空", "0", "/", "/");
    }
}
