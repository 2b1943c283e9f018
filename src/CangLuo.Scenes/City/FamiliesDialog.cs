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
        var list = Column();
        var dialog = Page("世家", () => rules!.Close(),
            CityPieces.Banner(Landmark.Families, "诸姓来附\n各擅胜场"),
            tabs,
            Column(counts, skills, Scroll(list)).Spaced(6).FillHeight(),
            Caption("每攻下一座城池，当地世家便会入盟效力。", 32).Centered());
        return rules = dialog.Add(new JiaZhuPanelDisplay
        {
            panel = dialog,
            commonModule = scene.Hub,
            mouseMove = scene.MouseMove,
            jiaZhuDataStore = scene.Table<JiaZhuDataStore>(),
            rows = new(list, FamilyRow),
            GaiKuang = counts,
            NengLi = skills,
            selectTopItemKuang = tabs.Frame,
            selectTopItem = tabs.Cells[0],
        });
    }

    private static SceneObject Heads(params string[] captions) =>
        ColumnHeads(captions).Padded(NameColumn + 2 * RowEdge, 0, 14 + RowEdge, 0);

    private static JiaZhuItemDisplay FamilyRow()
    {
        var (crest, name, counts, skills) = (Icon(96), Heading("", 36), Columns().FillWidth(), Columns().FillWidth());
        var row = Inset(Row(crest, name).Wide(NameColumn), counts, skills).Flowing(Flow.Row).Padded(RowEdge);
        return row.Add(new JiaZhuItemDisplay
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
}
