/*
 * Lays out the two bars over the map and gives their boards to a CameraAdjust on the scene's
 * camera. Buttons call the hub or the two actions passed in. The token label is shared with the
 * hub, while the other readings are exposed for callers to fill. The labels are created in the
 * current theme before the constructor's body runs, so Stage.Set must come first.
 */
using CangLuo.Game.Alliance;
using CangLuo.Game.Foundation.Fitting;
using CangLuo.Scenes.Alliance;

namespace CangLuo.Scenes.Map;

/// <summary>What is always over the map: holdings and campaign tokens above, the army and the way home below.</summary>
public sealed class MapHud
{
    public MapHud(AllianceScene scene, Action openFormation, Action openBag)
    {
        var hub = scene.Hub;
        hub.zhenZhanLingText = Tokens;
        AddTokenExchange(hub);
        var holdings = Plate(
            Caption("产业"), Points, Spacer(), Icon(52, "img/ui/map/field"), Fields, Icon(52, "img/ui/map/mine"), Mines);
        var tokens = Plate(Icon(64, MapPieces.TokenIcon), Caption("征战令"), Tokens, Spacer(), Heading("＋"));
        // The token plate is fixed at 400 and the holdings take the rest: with 24 of padding on
        // each side and a gap of 12, that is Screen.Width less 460.
        var top = Row(
            holdings.High(TouchSize).FillWidth(),
            Clickable(tokens.Sized(400, TouchSize), hub.DisplayAddZhengZhanLingPanel));
        var bottom = Row(
            Medallion("img/city/icons/banners", "联军", openFormation),
            Medallion("img/city/icons/store", "物资", openBag),
            Spacer(),
            Medallion("img/ui/map/city", "回城", hub.ChangeSceneCity, 168)).Spaced(Margin).Across(Align.End);

        var fit = AdjustInfo.Reference;
        scene.Stage.Hud.AddChild(Picture("img/city/shade").Anchored(Side.Bottom));
        scene.Scene.Camera.With(new CameraAdjust
        {
            MapTopBoardObj = Boards.Add(Bar(top).Anchored(Side.Top, 0, -18), fit.MapTopBoardScale, fit.MapTopBoardOffsetY),
            MapBoardObj = Boards.Add(Bar(bottom).Anchored(Side.Bottom, 0, 18), fit.MapBoardScale, fit.MapBoardOffsetY),
        });

        static SceneObject Bar(SceneObject row) => row.Wide(Screen.Width).Padded(Margin, 0);
    }

    public Text Points { get; } = Label();

    public Text Fields { get; } = Label();

    public Text Mines { get; } = Label();

    public Text Tokens { get; } = Label(color: Palette.PaleGold);

    private static void AddTokenExchange(CommonModule hub)
    {
        hub.AddZhengZhanLingText = Paragraph();
        hub.AddZhengZhanLingPanelButton = Buttons(Primary("兑换", hub.OnClickAddZhengZhanLingByLingShi));
        // The text and buttons above must be assigned first, as they are read here as content. The
        // close handler looks the panel up on click, because the field is set only once Dialog
        // returns.
        hub.AddZhengZhanLingPanel = Dialog("兑换征战令", () => hub.AddZhengZhanLingPanel?.SetActive(false),
            Row(Slot(Picture(MapPieces.TokenIcon), size: 180), hub.AddZhengZhanLingText.FillWidth()).Spaced(Margin),
            hub.AddZhengZhanLingPanelButton);
    }
}
