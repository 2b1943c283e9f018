/*
 * Builds the families page, with one scrolled area that holds the joined families first and those
 * yet to join after them. JiaZhuPanelDisplay gets FamilyRow to make the first kind; each time it
 * raises Displayed, a handler here fills the second kind with AwaitedFamily rows. Both kinds go
 * through CrestRow, and Heads uses the same widths, so the columns line up.
 */
using CangLuo.Game.Alliance;
using CangLuo.Game.Alliance.Council;
using CangLuo.Scenes.Alliance;
using static CangLuo.Scenes.Alliance.SectPieces;

namespace CangLuo.Scenes.City;

/// <summary>The page of the families that have joined the alliance.</summary>
public static class FamiliesDialog
{
    private const float NameColumn = 300, RowEdge = 18;

    public static JiaZhuPanelDisplay Build(AllianceScene scene)
    {
        JiaZhuPanelDisplay? rules = null;
        var tabs = NumberedTabs(view => rules!.Display(view), "概况", "能力");
        var (counts, skills) = (Heads("族人", "空闲"), Heads("采矿", "种植", "鉴宝", "炼丹", "炼器", "炼符"));
        var (list, awaited, families) = (Column(), Column(), scene.Table<JiaZhuDataStore>());
        var dialog = Page("世家", () => rules!.Close(),
            CityPieces.Banner(Landmark.Families, "诸姓来附\n各擅胜场"),
            tabs,
            Column(counts, skills, Scroll(Column(list, awaited))).Spaced(6).FillHeight(),
            Caption("世家族人可派往灵田、灵矿、商行，也可炼制。", 32).Centered());
        rules = dialog.Add(new JiaZhuPanelDisplay
        {
            panel = dialog,
            commonModule = scene.Hub,
            mouseMove = scene.MouseMove,
            jiaZhuDataStore = families,
            rows = new(list, FamilyRow),
            GaiKuang = counts,
            NengLi = skills,
            selectTopItemKuang = tabs.Frame,
            selectTopItem = tabs.Cells[0],
        });
        var (cities, hints) = (scene.Table<CityDataStore>(), new CellList<AwaitedFamily>(awaited, () => new AwaitedFamily()));
        // Lists each city whose jiaZuId is not yet a key of the player's jiaZhu, worked out afresh
        // on each display so that a family that has joined drops out. Such an id must have an
        // entry in families.dataMap, and two cities with one family would give two rows.
        rules.Displayed += () => hints.Show(
            cities.dataMap.Values.Where(city => !scene.Store.playerDataDTO.jiaZhu.ContainsKey(city.jiaZuId)),
            (hint, city) => hint.Show(families.dataMap[city.jiaZuId], city));
        return rules;
    }

    /// <summary>
    /// On the left, 300 + 2 * 18 = 336 clears the row's edge and its name column.
    /// </summary>
    private static SceneObject Heads(params string[] captions) =>
        ColumnHeads(captions).Padded(NameColumn + 2 * RowEdge, 0, 14 + RowEdge, 0);

    private static JiaZhuItemDisplay FamilyRow()
    {
        var (crest, name, counts, skills) = (Icon(96), Heading("", 36), Columns().FillWidth(), Columns().FillWidth());
        // In appends a cell as each property is set, so their order decides the columns and must
        // follow the captions in Build: two under counts, then six under skills.
        return CrestRow(crest, name, counts, skills).Add(new JiaZhuItemDisplay
        {
            CrestImg = crest,
            NameText = name,
            GaiKuang = counts,
            NengLi = skills,
            TotalNumsText = In(counts),
            DaiMingText = In(counts),
            CaiKuangText = In(skills),
            ZhongZhigText = In(skills),
            JianBaoText = In(skills),
            LianDanText = In(skills),
            LianQiText = In(skills),
            LianFuText = In(skills),
        });

        static Text In(SceneObject columns) => columns.AddChild(Label().Centered().FillWidth());
    }

    private static SceneObject CrestRow(Image crest, Text name, params IEnumerable<SceneObject> details) =>
        Inset([Row(crest, name).Wide(NameColumn), .. details]).Flowing(Flow.Row).Padded(RowEdge, 22);

    /// <summary>The faint row of a family that has yet to join.</summary>
    private sealed class AwaitedFamily : Component
    {
        private readonly Image crest = Icon(96);
        private readonly Text name = Label(), condition = Label().Centered().FillWidth();

        /// <summary>
        /// Builds the row from its own fields and then joins it as a component, so the CellList's
        /// factory needs only the constructor.
        /// </summary>
        public AwaitedFamily() => CrestRow(crest, name, condition).Tinted(Color.White.WithAlpha(VacantAlpha)).Add(this);

        public void Show(JiaZhuBaseDataDTO family, CityDTO city) =>
            (crest.Sprite, name.Value, condition.Value) =
                (JiaZhuItemDisplay.Crest(family.id), family.jiaZuname, $"攻下{city.cityName}后入盟");
    }
}
