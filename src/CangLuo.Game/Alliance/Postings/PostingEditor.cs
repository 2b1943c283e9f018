namespace CangLuo.Game.Alliance.Postings;

/// <summary>A pop-up that moves workers between idle (待命) and posted (派遣), up to the posting's cap.</summary>
public abstract class PostingEditor : CountingPanel
{
    private const float PopSeconds = 0.1f;

    /// <summary>The cap, which the opener sets first.</summary>
    public int maxPaiQianNums;

    public required SceneObject panel { get; init; }

    public required Text daiMingNumText { get; init; }

    public required Text paiQianNumText { get; init; }

    public required Text maxPaiQianNumsText { get; init; }

    protected Tally Posted => field ??= new Tally(paiQianNumText, daiMingNumText);

    public override void OnClickAddNumButton(int num) => Posted.Add(num);

    public override void OnClickMinusNumButton(int num) => Posted.Remove(num);

    public virtual void Close()
    {
        panel.SetActive(false);
        HideStepButtons();
    }

    protected void Show()
    {
        maxPaiQianNumsText.Value = $"上限{maxPaiQianNums}";
        panel.PopIn(PopSeconds);
    }
}
