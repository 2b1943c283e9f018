/*
 * Lists the points of one region as rows and carries a posting from the click on a row to the
 * player's record. A row calls OnClickPaiQian, which remembers it; the choice between sect and
 * family then opens a picker, and the picker hands its result to OnClickConfirmPaiQian. The
 * remembered row decides the kind of work, the cap and the posting that is replaced, so it has to
 * be set before a picker opens.
 */
using CangLuo.Game.Alliance.Postings;
using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Game.Alliance.Map;

/// <summary>A resource region: one row for each of its fields or mines.</summary>
public sealed class ResourcePointPanel() : AnnouncingPanel(MapBlocks.NewResourcePoint), IPostingOwner
{
    public const int FieldType = 0, MineType = 1;

    private readonly Dictionary<string, ResourcePointDisplay> resourcePointObjMap = [];
    private ResourcePointDisplay? currentResourcePointDisplay;

    public string newPointId = "";

    public required SceneObject ResourcePointGrid { get; init; }
    public required Func<ResourcePointDisplay> rowTemplate { get; init; }
    public required Text ResourceTypeName { get; init; }
    public required Image BgImage { get; init; }

    /// <summary>Asks whether to post (派遣) a sect or a family.</summary>
    public required SceneObject selectPaiQianPanel { get; init; }

    public required SelectZhongMenPanelDisplay selectZhongMenPanelDisplay { get; init; }
    public required SelectJiaZuPanelDisplay selectJiaZuPanelDisplay { get; init; }

    /// <summary>Raised with the region that the dialog has been drawn for.</summary>
    public event Action<string>? Refreshed;

    public string? currentResourcePointId { get; private set; }

    public void Onpen(string resourcePointId)
    {
        Show(PopSeconds);
        // The same region keeps its rows, so reopening it neither rebuilds them nor raises
        // Refreshed.
        if (resourcePointId == currentResourcePointId)
            return;
        currentResourcePointId = resourcePointId;
        Refresh(resourcePointId);
    }

    public void Refresh(string resourcePointId)
    {
        foreach (var row in resourcePointObjMap.Values)
            row.Object.Destroy();
        resourcePointObjMap.Clear();

        var points = commonModule.resourcePointDataStore.dataMap[resourcePointId];
        foreach (var (smallId, point) in points)
        {
            // Written into the data store's own point, and before Display, which puts the name
            // into the row's text.
            point.resourceName = commonModule.resourceDataStore.dataMap[point.resourceId].name;
            resourcePointObjMap[smallId] = ResourcePointGrid.AddChild(rowTemplate());
            resourcePointObjMap[smallId].Display(point);
        }
        // The first point's type stands for the whole region, which therefore needs at least one
        // point.
        var type = points.GetAt(0).Value.type;
        var conquered = Record.PercentHeld(points);
        ResourceTypeName.Value = (type == FieldType ? "灵田" : "灵矿") + (conquered >= 1 ? $"(已攻略{conquered}%)" : "");
        BgImage.Sprite = Sprite.Load($"img/ui/resourcePoint/{type}");
        Refreshed?.Invoke(resourcePointId);
    }

    public void NewResourcePointCallBack() => Record.resourcePointsFirst[int.Parse(newPointId)] = 1;

    public void OnClickPaiQian(ResourcePointDisplay row)
    {
        currentResourcePointDisplay = row;
        selectPaiQianPanel.SetActive(true);
    }

    public void OnClickSelectZhongMen() => OpenPicker(selectZhongMenPanelDisplay);

    public void OnClickSelectJiaZu() => OpenPicker(selectJiaZuPanelDisplay);

    /// <summary>
    /// With no row chosen the switch sees null and gives 0, a kind of work for which Aptitudes.For
    /// has no skill.
    /// </summary>
    public int getPanelType() => currentResourcePointDisplay?.data.type switch
    {
        FieldType => PostingPicker.ZZ_PANEL,
        MineType => PostingPicker.CK_PANEL,
        _ => 0,
    };

    public PaiQianDTO? getPaiQianDTO() => currentResourcePointDisplay is { } row ? Record.PostingAt(row.data) : null;

    public void OnClickConfirmPaiQian(int paiQianType, int paiQianJingJIe, string paiQianId, int paiQianNum)
    {
        // Reassign sends the old workers home before it draws the new ones; where the point has no
        // posting, nothing is reassigned.
        getPaiQianDTO()?.Reassign(Record, Duty.Production, paiQianType, paiQianJingJIe, paiQianId, paiQianNum);
        currentResourcePointDisplay?.Refresh();
    }

    private void OpenPicker(PostingPicker picker)
    {
        selectPaiQianPanel.SetActive(false);
        (picker.owner, picker.maxPaiQianNums) = (this, currentResourcePointDisplay?.data.maxNums ?? 0);
        // Comes after the cap is set, because Open prints the cap and limits the count by it.
        picker.Open(getPanelType(), getPaiQianDTO());
    }
}
