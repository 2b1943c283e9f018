/*
 * Fills the map with landmarks and their signs, and ties each region, city and secret realm to the
 * game component that tracks it. The Add methods go through Put, which builds the clickable
 * landmark and its sign; those for regions, cities and realms run it inside GrowTree, which links
 * each marker to its parent and has WorldMap cloud the ones that have a parent. Later changes
 * arrive through the Surveyed event of region and city markers, which redraws a badge or raises a
 * flag. Dialog panels must exist before these methods run, since the click handlers and markers
 * hold them.
 */
using CangLuo.Game.Alliance;
using CangLuo.Game.Alliance.Map;
using CangLuo.Scenes.Alliance;

namespace CangLuo.Scenes.Map;

/// <summary>Puts the places of the atlas on the map, each as a landmark with a sign that follows it on the screen.</summary>
public sealed class MapMarkers(AllianceScene scene, WorldMap map)
{
    private const string Icons = "img/ui/map/";

    /// <summary>The pixels of each kind of landmark that lie below its site.</summary>
    private const float WideFooting = 90, WalledFooting = 70, PeakFooting = 60;

    /// <summary>
    /// Measured from the landmark, because RaiseBanner adds the flag as its child; the flag
    /// therefore moves with the land and not with the sign.
    /// </summary>
    private static readonly Vector2 BannerAtRegion = new(-150, -10), BannerAtCity = new(-100, 8);

    /// <summary>
    /// Created with the object, before any Add method runs, because Put adds every sign to this
    /// group. It lies on the HUD, outside the scaled land, so FollowWorldObj has to keep each sign
    /// at its landmark.
    /// </summary>
    private readonly SceneObject signs = scene.Stage.Hud.AddChild(Group("Markers").With(new Grip(scene.MouseMove)));

    public void AddHome() =>
        Put(MapAtlas.Home, "home", WideFooting, scene.Hub.ChangeSceneCity, "img/city/icons/seal");

    public void AddRuins(FuBenPanel panel) => Put(MapAtlas.Ruins, "ruin", WalledFooting, panel.Onpen, Icons + "dungeon");

    public void AddRegions(ResourcePointPanel panel)
    {
        var table = scene.Table<ResourcePointDataStore>();
        map.AddAnnouncement(MapBlocks.NewResourcePoint, panel.NewResourcePointCallBack);
        // The marker is added to the sign itself, so marker.Object is the sign and switching the
        // marker's object on or off shows or hides the whole sign. Parent and child are linked
        // both ways: the parent is given in the initializer, and the child is added to the
        // parent's list afterwards.
        GrowTree<ResourcePointUiDisplay>(MapAtlas.Regions, (site, parent) =>
        {
            var place = Put(site, $"region/{site.Id}", WideFooting, () => panel.Onpen(site.Id), Icons + "field");
            var marker = place.Sign.Add(new ResourcePointUiDisplay
            {
                resourcePointId = site.Id,
                playerDataStore = scene.Store,
                resourcePointDataStore = table,
                resourcePointPanel = panel,
                hadText = place.AddNote(),
                ParentResourcePointUiDisplay = parent,
                needParentHad = site.Need,
            });
            parent?.ChildrenResourcePointUiDisplays.Add(marker);
            marker.Surveyed += () =>
            {
                // The sign starts with the field icon and changes to the mine when the first entry
                // under this region has the mine type. A region absent from the table keeps the
                // field icon.
                if (table.dataMap.GetValueOrDefault(site.Id)?.GetAt(0).Value.type == ResourcePointPanel.MineType)
                    place.Badge.Sprite = Art(Icons + "mine");
                // The flag stands for a region held in full: a had of 100 raises it, 99 does not.
                if (marker.had == 100)
                    place.RaiseBanner(BannerAtRegion);
            };
            return marker;
        });
    }

    public void AddCities(CityPanel panel)
    {
        map.AddAnnouncement(MapBlocks.NewCity, panel.NewCityCallBack);
        GrowTree<CityPointUiDisplay>(MapAtlas.Cities, (site, parent) =>
        {
            var place = Put(site, $"city/{site.Id}", WalledFooting, () => panel.Onpen(site.Id), Icons + "city");
            var marker = place.Sign.Add(new CityPointUiDisplay
            {
                cityId = site.Id,
                playerDataStore = scene.Store,
                cityDataStore = scene.Table<CityDataStore>(),
                cityPanel = panel,
                CityName = place.Name,
                ParentCityPointUiDisplay = parent,
            });
            parent?.ChildrenCityPointUiDisplays.Add(marker);
            // Ownership is read when the survey reports, not while the map is being built, so the
            // flag waits for the marker's hadZhanLing.
            marker.Surveyed += () =>
            {
                if (marker.hadZhanLing)
                    place.RaiseBanner(BannerAtCity);
            };
            return marker;
        });
    }

    public void AddSecretRealms(MiJingPanel panel)
    {
        map.AddAnnouncement(MapBlocks.NewSecretRealm, panel.NewMiJingCallBack);
        GrowTree<MiJingPointUiDisplay>(MapAtlas.SecretRealms, (site, parent) =>
        {
            var place = Put(site, $"realm/{site.Id}", PeakFooting, () => panel.Onpen(site.Id), Icons + "realm");
            // Replaces the atlas name that Put wrote on the sign. The id serves as an index here,
            // so a realm's id must be a whole number within miJingNames.
            place.Name.Value = MiJingPanel.miJingNames[int.Parse(site.Id)];
            var sweeping = place.AddNote("扫荡中").Object;
            // Compared anew each frame, so the note appears and vanishes as the stored sweep moves
            // to another realm, without any event. The check sits on the sign, not on the note, so
            // that it keeps running while the note is switched off.
            place.Sign.With(new EveryFrame(() => sweeping.SetActive(scene.Store.playerDataDTO.saoDang.miJingId == site.Id)));
            var marker = place.Sign.Add(new MiJingPointUiDisplay
            {
                miJingId = site.Id,
                playerDataStore = scene.Store,
                miJingPanel = panel,
                ParentMiJingPointUiDisplay = parent,
                needParentHad = site.Need,
            });
            parent?.ChildrenMiJingPointUiDisplays.Add(marker);
            return marker;
        });
    }

    /// <summary>Markers begin switched off: a root until the record has loaded, any other until its parent starts.</summary>
    private void GrowTree<T>(IEnumerable<Site> sites, Func<Site, T?, T> makeUnder) where T : MapMarker
    {
        // Holds the markers made so far in this tree, by site id. A parent must come before its
        // children in the sequence, or the lookup below throws; an id that occurs twice would
        // replace the earlier marker for later children.
        var markers = new Dictionary<string, T>();
        foreach (var site in sites)
        {
            var parent = site.Parent is null ? null : markers[site.Parent];
            var marker = markers[site.Id] = makeUnder(site, parent).Hidden();
            // A root has no cloud and is switched on by a start callback. A marker with a parent
            // is shrouded instead, which needs its sign to carry FollowWorldObj already, as Put
            // has seen to by then.
            if (parent is null)
                scene.Add(new OnStart(() => marker.Object.SetActive(true)));
            else
                map.Shroud(marker);
        }
    }

    /// <summary>
    /// The landmark and the sign both call the same open action, so either can be clicked. The
    /// sign's offset follows the footing: for 90 it is -96, 6 beyond the -90 at which WorldMap sets
    /// the picture, so a change of footing moves both.
    /// </summary>
    private Place Put(Site site, string art, float footing, Action open, string icon)
    {
        var landmark = map.AddLandmark(site, $"img/map/{art}", footing, open);
        var (name, badge) = (Label(site.Name, BodySize, Palette.PaleGold), Icon(60, icon));
        var board = Panel("img/city/sign", 30, name).Flowing(Flow.Row).Spaced(12).High(60).Padded(66, 0, 36, 0)
            .Holding(Panel("img/kit/medallion", 0, badge).Sized(84, 84).Floating().Anchored(Side.Left, -30));
        var sign = Clickable(Stack(board).High(TouchSize), open)
            .With(new FollowWorldObj { worldPos = landmark, offset = new Vector2(12, -footing - 6) });
        return new Place(landmark, signs.AddChild(sign), board, name, badge);
    }

    /// <summary>The signs look like part of the land, so a drag that begins on one moves the land too.</summary>
    private sealed class Grip(MouseMove camera) : Component, IDragHandler
    {
        public void OnDrag(PointerEvent pointer) => camera.Follow(pointer.Delta);
    }

    /// <summary>
    /// Keeps the parts that callers still change after Put returns: the name and badge to rewrite,
    /// the board that takes notes, the sign that carries the marker and the landmark that carries
    /// the flag.
    /// </summary>
    private sealed record Place(SceneObject Landmark, SceneObject Sign, SceneObject Board, Text Name, Image Badge)
    {
        /// <summary>Small words after the name.</summary>
        public Text AddNote(string text = "") => Board.AddChild(Label(text, SmallSize, Palette.Mist));

        /// <summary>The alliance's flag, over a place that is wholly its own.</summary>
        public void RaiseBanner(Vector2 at) =>
            Landmark.AddChild(Picture("img/map/banner").Pivoted(new Vector2(0.15f, 0)).At(at))
                .TurnTo(-3, 1.3f).Eased(Ease.InOut).Loop(thereAndBack: true);
    }
}
