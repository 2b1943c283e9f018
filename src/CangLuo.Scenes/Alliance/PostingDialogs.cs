/*
 * Builds the dialogs for posting disciples or families, each laid out first and then given a rules
 * component that its buttons call. Summary shows a posting, and Recruitment joins it to an editor
 * for the number sent. SourceChoice asks which kind of worker to send, and SectPicker and
 * FamilyPicker choose the sect or family and the number. The dialogs that set a number share the
 * Counts block, whose stepper does nothing until the factory binds it, which it does once the
 * rules or counter exist.
 */
using CangLuo.Game.Alliance.Postings;
using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Scenes.Alliance;

/// <summary>The dialogs through which workers are posted, in the city and on the map.</summary>
public static class PostingDialogs
{
    /// <summary>Shows who is posted. Its button goes on to <paramref name="dispatch"/>.</summary>
    public static NaXingSetPanelDisplay Summary(AllianceScene scene, Action dispatch)
    {
        // The callbacks capture this variable before it is set, because the component needs the
        // finished dialog as its panel.
        NaXingSetPanelDisplay? rules = null;
        var (title, picture, posted, cap) = (Title(), new Image(), Label(color: Theme.Current.Accent), Label());
        var remark = Paragraph("", SmallSize, Theme.Current.Muted);
        var dialog = Dialog(title, () => rules!.Close(),
            SectPieces.Painting(picture, 252),
            Inset(Field("当前任职", posted), Divider(), Field("人数上限", cap)),
            remark,
            Buttons(Primary("派遣", dispatch)));
        rules = dialog.Add(new NaXingSetPanelDisplay
        {
            panel = dialog,
            playerDataStore = scene.Store,
            jiaZhuDataStore = scene.Table<JiaZhuDataStore>(),
            paiQianNumText = posted,
            paiQianMaxNumText = cap,
            remarkText = remark,
        });
        // One dialog serves both the recruitment office and the trading house. The title and
        // painting start blank and are set at each Displayed event, so a switch between the two
        // needs no new dialog.
        rules.Displayed += recruits =>
        {
            title.Value = recruits ? "招募处" : "商行";
            picture.Sprite = Art(recruits ? "img/ui/background/zhaomu" : "img/ui/background/shanghang");
        };
        return rules;
    }

    /// <summary>A sect's recruitment posting, with its editor.</summary>
    public static NaXingSetPanelDisplay Recruitment(AllianceScene scene)
    {
        NaXingSetPanelDisplay? summary = null;
        PaiQianPanelDisplay? editor = null;
        // The summary and the editor refer to each other, so the summary is made first with a
        // button that looks it up on clicking; the editor then takes it, and paiQianPanel closes
        // the loop.
        summary = Summary(scene, () => summary!.OnClickPaiQian());
        var (counts, realms) = (new Counts(), SectPieces.RealmTabs(Disciples.FirstRealm, realm => editor!.OnClickJinJie(realm)));
        var dialog =
            Dialog("派遣弟子", () => editor!.Close(), realms, counts.Object, Buttons(Primary("确定", () => editor!.OnClickSave())));
        summary.paiQianPanel = editor = dialog.Add(new PaiQianPanelDisplay
        {
            panel = dialog,
            counter = counts.Counter,
            naXingSetPanelDisplay = summary,
            selectTopItemKuang = realms.Frame,
            selectTopItem = realms.Cells[0],
        });
        // Here the stepper drives the counter directly. The sect and family pickers route it
        // through their own rules methods instead.
        counts.Stepper.Bind(counts.Counter);
        return summary;
    }

    /// <summary>The small choice between a sect's disciples and a family. The two actions hide it.</summary>
    public static SceneObject SourceChoice(Action sect, Action family)
    {
        // The dialog hides itself only through its close button; choosing a source just runs the
        // action given for it.
        SceneObject? dialog = null;
        return dialog = Dialog("派遣何人", () => dialog!.SetActive(false),
            Row(Source(SectPieces.Emblem(2, 168), "宗门弟子", sect), Source(Icon(168, "img/ui/jiazu/0"), "世家族人", family))
                .Spaced(Margin));

        static SceneObject Source(Image badge, string caption, Action choose) =>
            Clickable(Inset(badge, Heading(caption).Centered()).Padded(Margin, 36).FillWidth(), choose);
    }

    public static SelectZhongMenPanelDisplay SectPicker(AllianceScene scene)
    {
        SelectZhongMenPanelDisplay? rules = null;
        var (counts, sects) = (new Counts(), new SectChoices(sect => rules!.SelectZonMen(sect)));
        // These tabs start at realm 0, so the tab of FirstRealm is at index FirstRealm. In
        // Recruitment the tabs start at FirstRealm, and the same tab is at index 0. Changing the
        // first realm here means changing the index of selectTopItem2 too.
        var realms = SectPieces.RealmTabs(0, realm => rules!.SelectJinJie(realm));
        var dialog = Dialog("派遣弟子", () => rules!.Close(),
            realms, sects.Object, counts.Object, Buttons(Primary("确定", () => rules!.OnClickConfirmWhenResourcePointPanel())));
        rules = dialog.Add(new SelectZhongMenPanelDisplay
        {
            panel = dialog,
            counter = counts.Counter,
            playerDataStore = scene.Store,
            zongMenDataStore = scene.Table<ZongMenDataStore>(),
            paiQianSelectItemDisplaysWhenZonMen = sects.Cells,
            selectTopItemKuang = sects.Frame,
            selectTopItemKuang2 = realms.Frame,
            selectTopItem2 = realms.Cells[Disciples.FirstRealm],
        });
        // Must follow the assignment of rules: a method group takes its target object when it is
        // bound, whereas the lambdas above read the variable only when clicked.
        counts.Stepper.Bind(
            plus: new(rules.OnClickAddNumButtonWhenZonMen, rules.OnClickAddNumButtonWhenZonMen),
            minus: new(rules.OnClickMinusNumButtonWhenZonMen, rules.OnClickMinusNumButtonWhenZonMen));
        return rules;
    }

    public static SelectJiaZuPanelDisplay FamilyPicker(AllianceScene scene)
    {
        SelectJiaZuPanelDisplay? rules = null;
        // The chosen cell itself is passed on to SelectJiaZu, and there are no realm tabs, so the
        // family alone decides whom the count applies to.
        var (counts, families) = (new Counts(), new FamilyChoices(cell => rules!.SelectJiaZu(cell)));
        var dialog = Dialog("派遣世家", () => rules!.Close(),
            families.Object, counts.Object, Buttons(Primary("确定", () => rules!.OnClickConfirmWhenResourcePointPanel())));
        rules = dialog.Add(new SelectJiaZuPanelDisplay
        {
            panel = dialog,
            counter = counts.Counter,
            playerDataStore = scene.Store,
            jiaZhuDataStore = scene.Table<JiaZhuDataStore>(),
            paiQianSelectItemDisplaysWhenJiaZu = families.Cells,
            selectTopItemKuang = families.Frame,
        });
        counts.Stepper.Bind(
            plus: new(rules.OnClickAddNumButtonWhenJiaZu, rules.OnClickAddNumButtonWhenJiaZu),
            minus: new(rules.OnClickMinusNumButtonWhenJiaZu, rules.OnClickMinusNumButtonWhenJiaZu));
        return rules;
    }

    /// <summary>The idle count and the cap, over a stepper for the number posted.</summary>
    private sealed class Counts
    {
        /// <summary>
        /// The posted label is both the stepper's middle and the counter's number, so a change by
        /// the counter shows between the buttons at once. The counter is added to the finished
        /// column and takes the stepper's rows, so it comes last. Binding is left to the caller,
        /// because the target differs between dialogs.
        /// </summary>
        public Counts()
        {
            var (idle, posted, cap) = (Label(), Label(), Caption());
            Stepper = new FoldingStepper(posted);
            Object = Column(SectPieces.CountHeader(idle, "派遣人数", cap), Stepper.Object);
            Counter = Object.Add(new PostingCounter(posted, idle) { steps = Stepper.Rows, maxPaiQianNumsText = cap });
        }

        public SceneObject Object { get; }

        public FoldingStepper Stepper { get; }

        public PostingCounter Counter { get; }
    }
}
