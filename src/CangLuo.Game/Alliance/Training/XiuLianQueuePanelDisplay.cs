/*
 * Shows a sect's closed-door batches in a fixed set of rows and leads to the dialog that starts
 * another. Open stores the sect and draws the rows; the training dialog, once it has queued a
 * batch, calls Open again so that the new one appears. The number of rows doubles as the limit on
 * batches.
 */
using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Game.Alliance.Training;

/// <summary>修炼: the list of a sect's running closed-door batches. Its rows are as many as a sect may run.</summary>
public sealed class XiuLianQueuePanelDisplay : Component
{
    private const float PopSeconds = 0.1f;

    private ZhongMenData? zhongMenData;

    public required SceneObject xiuLianQueuePanel { get; init; }
    public required IReadOnlyList<XiuLianQueueDisplay> xiuLianQueueDisplays { get; init; }
    public required XiuLianSetDisplay xiuLianSetDisplay { get; init; }

    public void Open(ZhongMenData zhongMenData)
    {
        this.zhongMenData = zhongMenData;
        xiuLianQueuePanel.PopIn(PopSeconds);
        Display();
    }

    public void Display()
    {
        foreach (var (index, row) in xiuLianQueueDisplays.Index())
        {
            // Rows past the last batch get null and draw themselves empty: with two batches, the
            // row at index 2 is the first empty one.
            row.biGuanQueue = zhongMenData?.biGuanQueues.Values.ElementAtOrDefault(index);
            row.Display();
        }
    }

    public void OnClickAddQueue()
    {
        // Without a sect the comparison with null is false, so the training dialog is opened only
        // for a real one.
        if (zhongMenData?.biGuanQueues.Count < xiuLianQueueDisplays.Count)
            xiuLianSetDisplay.Open(zhongMenData);
        else
            Tip.Instance.Display("修炼队列已满");
    }
}

/// <summary>修炼: the row of one closed-door batch.</summary>
public sealed class XiuLianQueueDisplay : Component
{
    public BiGuanQueue? biGuanQueue;

    public required Text JinJieText { get; init; }
    public required Text NumsText { get; init; }
    public required Text SuccessRateText { get; init; }
    public required Text RemainingTimeText { get; init; }

    /// <summary>What training from a realm is called, such as "炼气升筑基".</summary>
    public static string Promotion(int realm) => $"{Disciples.RealmName(realm)}升{Disciples.RealmName(realm + 1)}";

    public void Display()
    {
        if (biGuanQueue is not { } batch)
        {
            DisplayEmpty();
            return;
        }
        // The time left is worked out only here, so the text stands still until the row is drawn
        // again. A null from TimeLeft shows as finished.
        Show(Promotion(int.Parse(batch.jinJieId)), batch.num, $"{batch.successRate}%",
            DateText.TimeLeft(batch.endTime) ?? "已完成");
    }

    /// <summary>
    /// This changes the texts only; biGuanQueue stays, and the next Display shows its batch again.
    /// </summary>
    public void DisplayEmpty() => Show("空", 0, "/", "/");

    private void Show(string promotion, int count, string rate, string timeLeft) =>
        (JinJieText.Value, NumsText.Value, SuccessRateText.Value, RemainingTimeText.Value) =
            (promotion, $"{count}", rate, timeLeft);
}
