/*
 * Prepares the map once, as its scene starts. ReopenTarget looks for an id left in Prefs and opens
 * the matching dialog, and handleResourcePointNums then counts the held small points from the
 * record into the texts. The counts are taken only at that moment, so this component does not
 * follow later changes to the record.
 */
using static CangLuo.Game.Foundation.QovPlayerPrefsKeysConst;

namespace CangLuo.Game.Alliance.Map;

/// <summary>The start of the map scene: reopens the target of the battle just left, and fills the head-up display.</summary>
public sealed class MapScenceHandle : Component
{
    public required ResourcePointPanel resourcePointPanel { get; init; }
    public required CityPanel cityPanel { get; init; }
    public required FuBenPanel fuBenPanel { get; init; }
    public required MiJingPanel miJingPanel { get; init; }
    public required QovPlayerDataStore playerDataStore { get; init; }
    public required ResourcePointDataStore resourcePointDataStore { get; init; }
    public required Text smallResourcePointNumsText { get; init; }
    public required Text smallResourcePointTianNumsText { get; init; }
    public required Text smallResourcePointKuangNumsText { get; init; }
    public required Text zhenZhanLingText { get; init; }

    /// <summary>田: the fields held.</summary>
    public int smallResourcePointTianNums { get; private set; }

    /// <summary>矿: the mines held.</summary>
    public int smallResourcePointKuangNums { get; private set; }

    protected override void Start()
    {
        ReopenTarget();
        handleResourcePointNums();
    }

    private void ReopenTarget()
    {
        // The first key with a value wins, and the keys after it are not read; with none, no
        // dialog opens. The dungeon id serves only as a sign, since that dialog takes no id.
        if (Prefs.TakeString(RESOURCE_POINT_ID_TO_MAP) is { } region)
            resourcePointPanel.Onpen(region);
        else if (Prefs.TakeString(CITY_ID_TO_MAP) is { } city)
            cityPanel.Onpen(city);
        else if (Prefs.TakeString(MI_JING_ID_TO_MAP) is { } realm)
            miJingPanel.Onpen(realm);
        else if (Prefs.TakeString(FU_BEN_ID_TO_MAP) is not null)
            fuBenPanel.Onpen();
    }

    private void handleResourcePointNums()
    {
        var record = playerDataStore.playerDataDTO;
        // Flattens the holdings to one type for each small point: a region with two and another
        // with one give three entries. The type is looked up in the table by region id and small
        // id.
        var types = record.resourcePoints
            .SelectMany(region => region.Value.Keys.Select(smallId => resourcePointDataStore.dataMap[region.Key][smallId].type))
            .ToList();
        smallResourcePointTianNums = types.Count(type => type == ResourcePointPanel.FieldType);
        smallResourcePointKuangNums = types.Count(type => type == ResourcePointPanel.MineType);
        // Includes types other than field and mine, so it can exceed the sum of the two numbers
        // below.
        smallResourcePointNumsText.Value = $"{types.Count}";
        smallResourcePointTianNumsText.Value = $"{smallResourcePointTianNums} <color=#00FFE7>田</color>";
        smallResourcePointKuangNumsText.Value = $"{smallResourcePointKuangNums} <color=#00FFE7>矿</color>";
        zhenZhanLingText.Value = $"{record.zhenZhanLing}";
    }
}
