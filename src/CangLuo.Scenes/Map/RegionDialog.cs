/*
 * Builds the dialog that shows a resource region and a row for each of its points. Build lays out
 * the frame and gives the ResourcePointPanel its widgets along with a template that calls PointRow
 * for a new row. The panel and row components hold the rules and fill most of the widgets; the
 * Refreshed and Displayed handlers add what they leave out, namely the region's name and lore and
 * the makeup of the garrison.
 */
using CangLuo.Game.Alliance.Map;
using CangLuo.Game.FormationBattle;
using CangLuo.Scenes.Alliance;
using static CangLuo.Scenes.Alliance.SectPieces;

namespace CangLuo.Scenes.Map;

/// <summary>The dialog of a resource region.</summary>
public static class RegionDialog
{
    private const float RowText = 32, PictureSize = 144, FirstColumn = 198, ActWidth = 156;

    public static ResourcePointPanel Build(
        AllianceScene scene, CheckpointManager entry, WorkerPickers pickers, Func<MapScenceHandle> start)
    {
        // The buttons are made before the panel they call. Their lambdas capture the variable, not
        // its value, so they work once it has been assigned below.
        ResourcePointPanel? rules = null;
        var units = scene.Table<CombatUnitDataStore>();
        var (title, picture, lore) = (Title(), new Image(), MapPieces.Lore());
        var (kind, rows) = (Label(color: Palette.PaleGold), Column());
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
            selectPaiQianPanel = PostingDialogs.SourceChoice(
                () => rules!.OnClickSelectZhongMen(), () => rules!.OnClickSelectJiaZu()),
            selectZhongMenPanelDisplay = pickers.Sects,
            selectJiaZuPanelDisplay = pickers.Families,
        });
        // The name and lore come from the atlas, not from the game's table, so an id that
        // MapAtlas.Regions lacks makes First throw.
        rules.Refreshed += id =>
        {
            var site = MapAtlas.Regions.First(region => region.Id == id);
            (title.Value, lore.Value) = (site.Name, site.Lore);
        };
        return rules;
    }

    /// <summary>
    /// Makes one row with empty labels, which ResourcePointDisplay receives by reference. It runs
    /// anew for each row, so every row has its own buttons bound to its own rules variable.
    /// </summary>
    private static ResourcePointDisplay PointRow(ResourcePointPanel panel, MapScenceHandle start, CombatUnitDataStore units)
    {
        ResourcePointDisplay? rules = null;
        var (picture, name, cap, holder, stages) = (new Image(), Heading("", 40), Label(), Label(), Label());
        var (efficiency, yield) = (Label(), Label(color: Theme.Current.Accent));
        var change = Small("调整", () => rules!.OnClickPaiQian()).Wide(ActWidth);
        var post = Small("派遣", () => rules!.OnClickPaiQian()).Wide(ActWidth);
        var attack = Small("攻占", () => rules!.OnClickAttack()).Wide(ActWidth);
        // The two buttons share one place and one action and differ in caption. The row component
        // gets both, and the stack around them, so that it can switch them separately.
        var (posting, garrison) = (Stack(change, post), Label());
        var defence = Row(
            Figure("关卡", stages, RowText).Wide(PictureSize).Justified(Align.Center),
            Figure("末关守军", garrison, RowText).FillWidth()).Spaced(Margin);
        var about = Column(
            Row(name.Wide(FirstColumn), Figure("可容", cap, RowText), Caption("人", RowText)),
            Figure("归属", holder, RowText),
            Row(Figure("效率", efficiency, RowText).Wide(FirstColumn), Figure("产出", yield, RowText))).Spaced(3);
        var main = Row(Slot(picture, size: PictureSize), about.FillWidth(), attack, posting).Spaced(Margin);
        rules = Inset(main, defence).Spaced(6).Add(new ResourcePointDisplay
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
        // The defence line follows the attack button's own switch, so this must run after the row
        // has set that button. LastGarrison multiplies each count by the number of stages: counts
        // of 2|3 with hard at 4 give 8 and 12, added together if both units have the same rank
        // name.
        rules.Displayed += point =>
        {
            defence.SetActive(attack.Object.ActiveSelf);
            garrison.Value = units.LastGarrison(point.battleData, point.battleNumber, point.hard);
        };
        return rules;
    }
}
