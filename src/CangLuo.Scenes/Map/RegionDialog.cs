using CangLuo.Game.Alliance.Map;
using CangLuo.Game.FormationBattle;
using CangLuo.Scenes.Alliance;
using static CangLuo.Scenes.Alliance.SectPieces;

namespace CangLuo.Scenes.Map;

/// <summary>The dialog of a resource region.</summary>
public static class RegionDialog
{
    private const float RowText = 32;

    public static ResourcePointPanel Build(AllianceScene scene, CheckpointManager entry, WorkerPickers pickers, Func<MapScenceHandle> start)
    {
        ResourcePointPanel? rules = null;
        var units = scene.Table<CombatUnitDataStore>();
        var (title, picture, kind, lore, rows) = (Title(), new Image(), Label(color: Palette.PaleGold), MapPieces.Lore(), Column());
        var dialog = Dialog(title, () => rules!.Close(),
            MapPieces.Prospect(picture, lore, Plate(kind).Anchored(Side.BottomLeft, 12, 12)),
            rows);
        rules = dialog.Add(new ResourcePointPanel
        {
            panel = dialog,
            commonModule = scene.Hub,
            mouseMove = scene.MouseMove,
            checkpointManager = entry,
            ResourcePointGrid = rows,
            rowTemplate = () => PointRow(rules!, start(), units),
            ResourceTypeName = kind,
            BgImage = picture,
            selectPaiQianPanel = PostingDialogs.SourceChoice(() => rules!.OnClickSelectZhongMen(), () => rules!.OnClickSelectJiaZu()),
            selectZhongMenPanelDisplay = pickers.Sects,
            selectJiaZuPanelDisplay = pickers.Families,
        });
        rules.Refreshed += id =>
        {
            var site = MapAtlas.Regions.First(region => region.Id == id);
            (title.Value, lore.Value) = (site.Name, site.Lore);
        };
        return rules;
    }

    private static ResourcePointDisplay PointRow(ResourcePointPanel panel, MapScenceHandle start, CombatUnitDataStore units)
    {
        ResourcePointDisplay? rules = null;
        var (picture, name, cap, holder, stages) = (new Image(), Heading("", 40), Label(), Label(), Label());
        var (efficiency, yield) = (Label(), Label(color: Theme.Current.Accent));
        var (change, post) = (Small("调整", () => rules!.OnClickPaiQian()).Wide(156), Primary("派遣", () => rules!.OnClickPaiQian()).Wide(156));
        var (attack, posting, garrison) = (Small("攻占", () => rules!.OnClickAttack()).Wide(156), Stack(change, post), Label());
        var defence = Row(Figure("关卡", stages, RowText).Wide(144), Figure("末关守军", garrison, RowText).FillWidth()).Spaced(Margin);
        var about = Column(
            Row(name.Wide(198), Figure("可容", cap, RowText), Caption("人", RowText)),
            Figure("归属", holder, RowText),
            Row(Figure("效率", efficiency, RowText).Wide(198), Figure("产出", yield, RowText))).Spaced(3);
        var row = Inset(Row(Slot(picture, size: 144), about.FillWidth(), attack, posting).Spaced(Margin), defence).Spaced(6);
        rules = row.Add(new ResourcePointDisplay
        {
            resourcePointPanel = panel,
            mapScenceHandle = start,
            resourcePic = picture,
            resourceNameText = name,
            maxNumsText = cap,
            guiShuText = holder,
            hardText = stages,
            xiaoLvText = efficiency,
            cangChuText = yield,
            paiQianAbout = posting,
            paiQianButton = change,
            paiQianButton2 = post,
            gongZhanButton = attack,
        });
        rules.Displayed += point =>
        {
            defence.SetActive(attack.Object.ActiveSelf);
            garrison.Value = units.LastGarrison(point.battleData, point.battleNumber, point.hard);
        };
        return rules;
    }
}
