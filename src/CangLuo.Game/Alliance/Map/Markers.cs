namespace CangLuo.Game.Alliance.Map;

/// <summary>
/// A marker in one of the map's trees. It decides once, at its start, whether it shows, and only then switches its
/// children on, so that they find their parent's state ready.
/// </summary>
public abstract class MapMarker : Component
{
    public required QovPlayerDataStore playerDataStore { get; init; }

    /// <summary>Raised once the marker has read its state.</summary>
    public event Action? Surveyed;

    /// <summary>Whether it shows and is no longer news: a root, or one that has been announced.</summary>
    public bool IsCharted { get; private set; }

    protected QovPlayerDataDTO Record => playerDataStore.playerDataDTO;

    protected abstract IEnumerable<MapMarker> Children { get; }

    protected abstract bool AwaitsAnnouncement { get; }

    public void handleChildern()
    {
        foreach (var child in Children)
            child.Object.SetActive(true);
    }

    protected sealed override void Start()
    {
        var landmark = Object.Get<FollowWorldObj>().worldPos;
        var shows = Survey();
        landmark.SetActive(shows);
        Object.SetActive(shows);
        IsCharted = shows && !AwaitsAnnouncement;
        if (shows && AwaitsAnnouncement)
        {
            var panel = EnlistForAnnouncement();
            (panel.hasNewPoint, panel.targetNewPoint) = (true, landmark);
        }
        Surveyed?.Invoke();
        handleChildern();
    }

    /// <summary>Reads the marker's own progress from the record.</summary>
    /// <returns>Whether it shows.</returns>
    protected abstract bool Survey();

    /// <summary>Gives the marker's id to the dialog that will announce it.</summary>
    protected abstract AnnouncingPanel EnlistForAnnouncement();
}

/// <summary>A resource region, shown once its parent is conquered by more than <see cref="needParentHad"/> percent.</summary>
public sealed class ResourcePointUiDisplay : MapMarker
{
    public required string resourcePointId { get; init; }
    public required ResourcePointDataStore resourcePointDataStore { get; init; }
    public required ResourcePointPanel resourcePointPanel { get; init; }
    public required Text hadText { get; init; }
    public ResourcePointUiDisplay? ParentResourcePointUiDisplay { get; init; }
    public int needParentHad { get; init; }
    public List<ResourcePointUiDisplay> ChildrenResourcePointUiDisplays { get; } = [];

    /// <summary>The percentage conquered.</summary>
    public int had { get; private set; }

    protected override IEnumerable<MapMarker> Children => ChildrenResourcePointUiDisplays;

    protected override bool AwaitsAnnouncement =>
        ParentResourcePointUiDisplay is not null && Record.resourcePointsFirst[int.Parse(resourcePointId)] == 0;

    protected override bool Survey()
    {
        if (!resourcePointDataStore.dataMap.TryGetValue(resourcePointId, out var region))
            return false;
        had = Record.PercentHeld(region);
        hadText.Value = $"{had}%";
        return ParentResourcePointUiDisplay is not { } parent || parent.had > needParentHad;
    }

    protected override AnnouncingPanel EnlistForAnnouncement()
    {
        Log.Info($"{MapBlocks.NewResourcePoint}：{resourcePointId}");
        resourcePointPanel.newPointId = resourcePointId;
        return resourcePointPanel;
    }
}

/// <summary>A city, shown once its parent is taken.</summary>
public sealed class CityPointUiDisplay : MapMarker
{
    public required string cityId { get; init; }
    public required CityDataStore cityDataStore { get; init; }
    public required CityPanel cityPanel { get; init; }
    public required Text CityName { get; init; }
    public CityPointUiDisplay? ParentCityPointUiDisplay { get; init; }
    public List<CityPointUiDisplay> ChildrenCityPointUiDisplays { get; } = [];

    /// <summary>占领: whether the city is taken.</summary>
    public bool hadZhanLing { get; private set; }

    protected override IEnumerable<MapMarker> Children => ChildrenCityPointUiDisplays;

    protected override bool AwaitsAnnouncement =>
        ParentCityPointUiDisplay is not null && Record.cityPointsFirst[int.Parse(cityId)] == 0;

    protected override bool Survey()
    {
        if (!cityDataStore.dataMap.TryGetValue(cityId, out var city))
            return false;
        CityName.Value = city.cityName;
        hadZhanLing = Record.citys.ContainsKey(cityId);
        return ParentCityPointUiDisplay is null or { hadZhanLing: true };
    }

    protected override AnnouncingPanel EnlistForAnnouncement()
    {
        Log.Info($"{MapBlocks.NewCity}：{cityId}");
        cityPanel.newCityId = cityId;
        return cityPanel;
    }
}

/// <summary>秘境: a secret realm, shown once stage <see cref="needParentHad"/> of its parent is won.</summary>
public sealed class MiJingPointUiDisplay : MapMarker
{
    public required string miJingId { get; init; }
    public required MiJingPanel miJingPanel { get; init; }
    public MiJingPointUiDisplay? ParentMiJingPointUiDisplay { get; init; }
    public int needParentHad { get; init; }
    public List<MiJingPointUiDisplay> ChildrenMiJingPointUiDisplays { get; } = [];

    /// <summary>The best stage.</summary>
    public int had { get; private set; }

    protected override IEnumerable<MapMarker> Children => ChildrenMiJingPointUiDisplays;

    protected override bool AwaitsAnnouncement =>
        ParentMiJingPointUiDisplay is not null && Record.miJingPointsFirst[int.Parse(miJingId)] == 0;

    protected override bool Survey()
    {
        had = Record.BestStage(miJingId);
        return ParentMiJingPointUiDisplay is not { } parent || parent.had >= needParentHad;
    }

    protected override AnnouncingPanel EnlistForAnnouncement()
    {
        Log.Info($"{MapBlocks.NewSecretRealm}：{miJingId}");
        miJingPanel.newMiJingId = miJingId;
        return miJingPanel;
    }
}
