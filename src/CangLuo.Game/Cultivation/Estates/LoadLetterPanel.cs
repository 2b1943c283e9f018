/*
 * Lists the letters as rows and passes the request to double a letter's goods through a dialogue
 * and back to the right row. A row's button stores that row in the panel's letterDisplay and runs
 * the advert offer; the answer comes to the panel's OnClickDoubleGetButtonOnCall, which forwards
 * it to the stored row. The goods themselves are listed in a separate detail panel.
 */
using CangLuo.Game.Adverts;

namespace CangLuo.Game.Cultivation.Estates;

/// <summary>The mailbox, newest letter first.</summary>
public sealed class LoadLetterPanel : RecordKeeper<LoadLetterPanel>
{
    private readonly Dictionary<string, LetterDisplay> ObjMap = [];

    public required SceneObject Inventory { get; init; }

    /// <summary>Makes the row of a letter with its key.</summary>
    public required Func<string, Letter, LetterDisplay> ItemPrefab { get; init; }

    /// <summary>The row whose doubling was asked for last.</summary>
    public LetterDisplay? letterDisplay { get; set; }

    public void Refresh()
    {
        // The old rows are destroyed first, because the loop makes a new one for every letter
        // under the same keys.
        ObjMap.ClearAndDestroyObjMap();
        foreach (var (key, letter) in Record.letter.OrderByDescending(entry => entry.Value.startTime))
            (ObjMap[key] = Inventory.AddChild(ItemPrefab(key, letter))).Show();
        MenuController.Instance.needRefreshLetterPanel = false;
    }

    /// <summary>
    /// Does nothing when no row has asked for doubling yet.
    /// </summary>
    public void OnClickDoubleGetButtonOnCall() => letterDisplay?.OnClickDoubleGetButtonOnCall();
}

/// <summary>One letter. If it reports goods it can list them, and double them once for an advert.</summary>
public sealed class LetterDisplay : Component
{
    public required string letterKey { get; init; }
    public required Letter letter { get; init; }
    public required Text contentText { get; init; }
    public required SceneObject detailtButton { get; init; }
    public required SceneObject doubleGetButton { get; init; }
    public required LoadLetterResourceDetailPanel detailPanel { get; init; }
    public required Flowchart commonFlowchart { get; init; }
    public AdSetHelper? AdSetHelper { get; init; }

    /// <summary>
    /// False for a missing list and for an empty one, so a plain text letter shows neither button.
    /// </summary>
    private bool CarriesGoods => letter.resourse is { Count: > 0 };

    public void Show()
    {
        contentText.Value = letter.content;
        detailtButton.SetActive(CarriesGoods);
        // Read only when the row is shown, so a later change of hadAd appears at the next Show.
        doubleGetButton.SetActive(CarriesGoods && !letter.hadAd);
    }

    public void OnClickDetailtButton()
    {
        if (letter.resourse is not { Count: > 0 } resources)
            return;
        // The panel's object is switched on before its list is filled.
        detailPanel.Object.SetActive(true);
        detailPanel.Show(resources);
    }

    public void OnClickDoubleGetButton()
    {
        // Stored before the block runs, since the answer reaches the panel and not this row.
        LoadLetterPanel.Instance.letterDisplay = this;
        commonFlowchart.ExecuteBlock(MenuBlocks.OfferAdvert);
    }

    public void OnClickDoubleGetButtonOnCall()
    {
        // Checks the goods again when the answer arrives; without an AdSetHelper nothing happens.
        if (CarriesGoods)
            AdSetHelper?.ShowRewardByNewAd(this);
    }
}

/// <summary>The goods that a letter reports.</summary>
public sealed class LoadLetterResourceDetailPanel : MonoSingleton<LoadLetterResourceDetailPanel>
{
    public required ResourceList Resources { get; init; }

    public void Show(OrderedDictionary<string, int> resourse) => Resources.Show(resourse);
}
