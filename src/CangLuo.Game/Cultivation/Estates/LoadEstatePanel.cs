/*
 * Shows one estate at a time, with a row for each power that holds a share, and edits how the
 * family's own income is split. OnClickPlaceButton fills the panel and the rows; a click on a row
 * reaches OnClickItmeButton, which remembers the estate and the power. The family's row opens the
 * split editor, while another power's row starts a dialogue and locks the rows until UnLockItme.
 * The two arrow handlers then change the remembered estate's record through ShiftSplit.
 */
using CangLuo.Game.World;

namespace CangLuo.Game.Cultivation.Estates;

/// <summary>The estate map: who holds what share of each estate, and how the family takes its own.</summary>
public sealed partial class LoadEstatePanel : RecordKeeper<LoadEstatePanel>
{
    /// <summary>
    /// Rows of the estate on show, by power id. Clear destroys them before another estate is drawn.
    /// </summary>
    private readonly Dictionary<string, ProportionDisplay> ObjMap = [];

    /// <summary>Raised with the id of each estate shown, for the map to move its marker.</summary>
    public event Action<string>? EstateShown;

    public required EstateStore estateStore { get; init; }
    public required GoodsStore goodsStore { get; init; }
    public required PowerStore powerStore { get; init; }
    public required TimeControl timeControl { get; init; }
    public required Flowchart flowChat { get; init; }
    public required SceneObject Detail { get; init; }
    public required Text typeName { get; init; }
    public required Text goodsName { get; init; }
    public required SceneObject Inventory { get; init; }
    public required Func<ProportionDisplay> ItemPrefab { get; init; }
    public required SceneObject PointPlace { get; init; }

    /// <summary>The editor of the family's split.</summary>
    public required SceneObject SetPanel { get; init; }

    public required Text goodsName2 { get; init; }

    /// <summary>Goods in a day.</summary>
    public required Text SetVal1 { get; init; }

    /// <summary>Spirit stones in a day.</summary>
    public required Text SetVal2 { get; init; }

    /// <summary>Tenths taken as goods.</summary>
    public required Text SetVal3 { get; init; }

    /// <summary>Tenths taken as spirit stones.</summary>
    public required Text SetVal4 { get; init; }

    /// <summary>A dialogue about another power is open.</summary>
    public bool isLock { get; private set; }

    /// <summary>With <see cref="currentPowerId"/>, the row clicked last.</summary>
    public string currentEstateId { get; private set; } = "";

    public string currentPowerId { get; private set; } = "";

    public static string getTypeName(int type) => type switch
    {
        EstateTypeConstant.LING_TIAN => "灵田",
        EstateTypeConstant.LING_KUANG => "灵矿",
        EstateTypeConstant.LIAN_DANG_FANG => "炼丹房",
        _ => "无",
    };

    public void Refresh()
    {
        InitInventory();
        EstateManager.Instance.needRefresh = false;
    }

    public void OnClickPlaceButton(string estateId)
    {
        var estate = estateStore.DomainMap[estateId];
        Detail.SetActive(true);
        SetPanel.SetActive(false);
        typeName.Value = getTypeName(estate.typeName);
        goodsName.Value = goodsStore.goodsMap[estate.goodsId].name;
        // Must come before the loop: a power may hold shares in both estates, and storing its new
        // row under the same key would leave the old one on screen with nothing to destroy it.
        Clear();
        // A save may hold no record of an estate that nobody has come to own yet.
        var shares = (Record.estate.GetValueOrDefault(estateId)?.proportion ?? []).Where(held => held.Value > 0);
        // Largest holder first: shares of 20, 50 and 0 give a row for 50, then one for 20, and
        // none for the zero.
        foreach (var (powerId, share) in shares.OrderByDescending(held => held.Value))
        {
            var row = ObjMap[powerId] = Inventory.AddChild(ItemPrefab());
            row.Show(estateId, powerStore.DomainMap[powerId], share, Record.power[powerId].friendValue);
        }
        EstateShown?.Invoke(estateId);
    }

    public void OnClickPlaceButton2(SceneObject t)
    {
        PointPlace.SetActive(true);
        PointPlace.Position = t.Position;
    }

    public void OnClickItmeButton(string estateId, string powerId)
    {
        // Tested before the ids are stored, so the open dialogue keeps the estate and power it was
        // started for.
        if (isLock)
            return;
        (currentEstateId, currentPowerId) = (estateId, powerId);
        // The family's own row returns before the lock is set, because the editor starts no
        // dialogue that would have to release it.
        if (powerId == EstateIncome.Family)
        {
            OnSelfItem(estateId);
            return;
        }
        isLock = true;
        SetPanel.SetActive(false);
        flowChat.ExecuteBlock(MenuBlocks.PowerClicked);
    }

    public void UnLockItme() => isLock = false;

    public void OnSelfItemLeft() => ShiftSplit(-1);

    public void OnSelfItemRight() => ShiftSplit(1);

    /// <summary>
    /// A refresh goes back to estate "1", whichever estate was open before.
    /// </summary>
    private void InitInventory() => OnClickPlaceButton("1");

    private void Clear() => ObjMap.ClearAndDestroyObjMap();

    private void OnSelfItem(string estateId)
    {
        SetPanel.SetActive(true);
        goodsName2.Value = goodsStore.goodsMap[estateStore.DomainMap[estateId].goodsId].name;
        ChangeSelfNum(estateId);
    }

    private void ChangeSelfNum(string estateId)
    {
        // Indexed directly, since the family's row, which leads here, is drawn only from an
        // existing record.
        var holding = Record.estate[estateId];
        var income = EstateIncome.Of(estateStore.DomainMap[estateId], holding);
        SetVal1.SetValue(income.Goods);
        SetVal2.SetValue(income.Stones);
        SetVal3.SetValue(holding.left);
        SetVal4.SetValue(EstateIncome.Tenths - holding.left);
    }

    private void ShiftSplit(int step)
    {
        var holding = Record.estate[currentEstateId];
        // Clamped at both ends: a step of -1 at 0 leaves 0, and the stones' part, being the
        // remainder, can't go negative.
        holding.left = Math.Clamp(holding.left + step, 0, EstateIncome.Tenths);
        // The total depends on this split, so that panel is marked stale here and recomputes when
        // it is refreshed.
        EstateManager.Instance.needRefreshTotalPanel = true;
        ChangeSelfNum(currentEstateId);
    }
}
