/*
 * Builds the estate map page: clickable sites over a picture, the chosen estate's shares, and the
 * controls for splitting the family's take. A press on a site goes to
 * LoadEstatePanel.OnClickPlaceButton with the estate's id. The panel's EstateShown event comes
 * back with an id, on which the page sets the heading and Map hands the panel the matching button.
 * Share rows are made by ShareRow, which the panel receives as its ItemPrefab.
 */
using CangLuo.Game.Cultivation.Estates;
using CangLuo.Scenes.World;
using static CangLuo.Scenes.Menus.MenuPieces;

namespace CangLuo.Scenes.Menus;

/// <summary>The map of the estates, with the shares of the chosen one and the family's split of its take.</summary>
internal static class EstateMapPage
{
    /// <summary>
    /// NameWidth is used by both the column headings and the share rows, so the two stay aligned
    /// when it changes. The other two widths hold the right-aligned figures in place whatever their
    /// length.
    /// </summary>
    private const float NameWidth = 204, ShareWidth = 108, FavourWidth = 120;

    /// <summary>Where each estate lies, from the middle of the map.</summary>
    private static readonly (string Id, string Name, float X, float Y)[] Sites =
    [
        ("1", "青禾坡", -326, -190), ("2", "紫银岭", -178, 130), ("3", "烟雨丹房", -150, -40),
        ("4", "山神坳", 208, 130), ("5", "白莲塘", 120, -200), ("6", "西王谷", -350, 10),
        ("7", "赤霞丹房", 198, -36), ("8", "芝田", 366, -190), ("9", "玄铁沟", 370, 20),
    ];

    private static LoadEstatePanel Estates => LoadEstatePanel.Instance;

    public static SceneObject Build(RolePlayingScene rpg, Flowchart chart)
    {
        // SetPanel and PointPlace start hidden. While SetPanel stays inactive the page shows the
        // hint about picking a family in its place.
        var panel = rpg.Scene.Add(new LoadEstatePanel
        {
            playerDataStore = rpg.Store,
            estateStore = rpg.Estates,
            goodsStore = rpg.Goods,
            powerStore = rpg.Powers,
            timeControl = rpg.Clock,
            flowChat = chart,
            Detail = Column().FillHeight(),
            typeName = Label(),
            goodsName = Label(),
            Inventory = Column().Spaced(6),
            ItemPrefab = ShareRow,
            PointPlace = Icon(180, "png/ui/estate/marker").Floating().Hidden(),
            SetPanel = Inset().Hidden(),
            goodsName2 = Label(),
            SetVal1 = Heading(),
            SetVal2 = Heading(),
            SetVal3 = Label(),
            SetVal4 = Label(),
        });
        var name = Heading();
        // Subscribed before Map adds its own handler, so the heading changes first. The ids raised
        // must be among Sites: here an unknown one yields a null name, and in Map the dictionary
        // lookup throws.
        panel.EstateShown += id => name.Value = Array.Find(Sites, site => site.Id == id).Name;
        return Page("岚汐产业", () => EstateManager.Instance.ClosePanel(),
            Map(rpg, panel),
            panel.Detail.Holding(
                Row(name, panel.typeName, Spacer(), Caption("出产"), panel.goodsName).Spaced(Margin),
                Row(Caption("势力", SmallSize).Wide(NameWidth), Caption("份额", SmallSize), Spacer(), Caption("友好度", SmallSize))
                    .Padded(42, 0),
                Listing(panel.Inventory, whenEmpty: "此处产业尚无人经营"),
                When(() => !panel.SetPanel.ActiveSelf,
                    Paragraph("点选辛家，调整收成的分配；\n点选别家，可收购份额、送礼或下战书。", 32, Theme.Current.Muted).Centered()),
                Split(panel)));
    }

    /// <summary>
    /// Keys the buttons by estate id so that the event, which carries an id alone, can be turned
    /// back into the node that OnClickPlaceButton2 takes. The coordinates count from the middle of
    /// the map: estate 4 at (208, 130) lies to the right and above.
    /// </summary>
    private static SceneObject Map(RolePlayingScene rpg, LoadEstatePanel panel)
    {
        var buttons = Sites.ToDictionary(site => site.Id, site => Site(rpg, site.Id, site.Name).At(site.X, site.Y));
        panel.EstateShown += id => panel.OnClickPlaceButton2(buttons[id]);
        return Stack([Picture("png/ui/estate/map").FillWidth(), panel.PointPlace, .. buttons.Values]);
    }

    private static SceneObject Site(RolePlayingScene rpg, string estateId, string name)
    {
        var icon = Icon(120);
        // The sprite is chosen when the icon starts, not while the page is built, so DomainMap
        // must hold this estate by then. The art file is named after typeName, so a new type needs
        // a picture of that name.
        icon.With(new OnStart(() => icon.Sprite = Art($"png/ui/estate/{rpg.Estates.DomainMap[estateId].typeName}")));
        return Clickable(Column(icon, Outlined(name, SmallSize)).Spaced(0).Wide(150).Floating(),
            () => Estates.OnClickPlaceButton(estateId));
    }

    /// <summary>
    /// Makes one row and returns its component, not its node. The bar's fill goes to the component
    /// as ShareBar, and the click is attached last because its handler belongs to the component
    /// just added.
    /// </summary>
    private static ProportionDisplay ShareRow()
    {
        var (name, share, favour) =
            (Label("", color: Palette.Paper), Label("", color: Palette.PaleGold), Label("", color: Palette.Paper));
        var meter = Meter(Palette.Gold, out var fill, height: 30);
        var row =
            Plate(name.Wide(NameWidth), meter, share.Wide(ShareWidth).RightAligned(), favour.Wide(FavourWidth).RightAligned())
            .High(TouchSize).Padded(36, 0);
        var display =
            row.Add(new ProportionDisplay { nameText = name, numberText = share, friendValueText = favour, ShareBar = fill });
        Clickable(row, display.OnClick);
        return display;
    }

    /// <summary>
    /// The value numbers do not run in pairs: SetVal3 and SetVal1 are the tenths and daily amount
    /// of the goods, SetVal4 and SetVal2 those of the spirit stones. Swapping them would put a
    /// share where an amount belongs.
    /// </summary>
    private static SceneObject Split(LoadEstatePanel panel) => panel.SetPanel.Holding(
        Row(
            Take(panel.goodsName2, panel.SetVal3, panel.SetVal1),
            Take(Label("灵石"), panel.SetVal4, panel.SetVal2)),
        Buttons(Secondary("多取货物", panel.OnSelfItemRight), Secondary("多折灵石", panel.OnSelfItemLeft)).Spaced(180));

    /// <summary>
    /// The tenths stand before 成, so a value of 7 reads as seven tenths of the take, with the daily
    /// amount beneath.
    /// </summary>
    private static SceneObject Take(Text what, Text tenths, Text daily) => Column(
        Row(what, tenths, Label("成")).Spaced(6).Justified(Align.Center),
        Row(Caption("每日"), daily).Justified(Align.Center)).Spaced(3).FillWidth();
}
