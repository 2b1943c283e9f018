namespace CangLuo.Game.Alliance.Postings;

/// <summary>A pop-up that moves workers between idle and posted (派遣), up to the posting's cap.</summary>
public abstract class PostingEditor : Component
{
    private const float PopSeconds = 0.1f;

    /// <summary>The cap, which the opener sets first.</summary>
    public int maxPaiQianNums;

    public required SceneObject panel { get; init; }
    public required PostingCounter counter { get; init; }

    protected Tally Posted => counter.Posted;

    public virtual void Close()
    {
        panel.SetActive(false);
        counter.steps.Fold();
    }

    protected void Show()
    {
        counter.maxPaiQianNumsText.Value = $"上限{maxPaiQianNums}";
        panel.PopIn(PopSeconds);
    }
}

/// <summary>The number posted, with the number left idle (待命) and the cap.</summary>
public sealed class PostingCounter(Text paiQianNumText, Text daiMingNumText) : CountingPanel
{
    public required Text maxPaiQianNumsText { get; init; }

    public Tally Posted { get; } = new(paiQianNumText, daiMingNumText);

    public override void OnClickAddNumButton(int num) => Posted.Add(num);

    public override void OnClickMinusNumButton(int num) => Posted.Remove(num);
}
