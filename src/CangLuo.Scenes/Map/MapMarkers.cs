using CangLuo.Game.Alliance.Map;
using CangLuo.Scenes.Alliance;

namespace CangLuo.Scenes.Map;

/// <summary>Puts every place of the atlas on the map: a landmark in the world, and a sign that follows it on the screen.</summary>
public sealed class MapMarkers(AllianceScene scene, WorldMap map)
{
    private const string Icons = "img/ui/map/";

    private readonly SceneObject signs = scene.Stage.Hud.AddChild(Group("Markers"));

    public void AddHome() =>
        Place(MapAtlas.Home, "img/map/home", 90, scene.Hub.ChangeSceneCity, "img/city/icons/seal", NameOf(MapAtlas.Home.Name));

    public void AddRuins(FuBenPanel panel) =>
        Place(MapAtlas.Ruins, "img/map/ruin", 70, panel.Onpen, Icons + "dungeon", NameOf(MapAtlas.Ruins.Name));

    public void AddRegions(ResourcePointPanel panel)
    {
        var (table, markers) = (scene.Table<ResourcePointDataStore>(), new Dictionary<string, ResourcePointUiDisplay>());
        foreach (var site in MapAtlas.Regions)
        {
            var share = Label("", SmallSize, Palette.Mist);
            var (sign, landmark, icon) =
                Place(site, $"img/map/region/{site.Id}", 90, () => panel.Onpen(site.Id), Icons + "field", NameOf(site.Name), share);
            var parent = site.Parent is null ? null : markers[site.Parent];
            var marker = markers[site.Id] = sign.Add(new ResourcePointUiDisplay
            {
                resourcePointId = site.Id,
                playerDataStore = scene.Store,
                resourcePointDataStore = table,
                resourcePointPanel = panel,
                hadText = share,
                ParentResourcePointUiDisplay = parent,
                needParentHad = site.Need,
            });
            parent?.ChildrenResourcePointUiDisplays.Add(marker);
            marker.Surveyed += () =>
            {
                if (table.dataMap.GetValueOrDefault(site.Id)?.GetAt(0).Value.type == ResourcePointPanel.MineType)
                    icon.Sprite = Art(Icons + "mine");
                if (marker.had == 100)
                    RaiseBanner(landmark, -150, -10);
            };
            Enlist(site, marker, landmark);
        }
        map.AddAnnouncement(MapBlocks.NewResourcePoint, panel.NewResourcePointCallBack);
    }

    public void AddCities(CityPanel panel)
    {
        var markers = new Dictionary<string, CityPointUiDisplay>();
        foreach (var site in MapAtlas.Cities)
        {
            var name = NameOf("");
            var (sign, landmark, _) = Place(site, $"img/map/city/{site.Id}", 70, () => panel.Onpen(site.Id), Icons + "city", name);
            var parent = site.Parent is null ? null : markers[site.Parent];
            var marker = markers[site.Id] = sign.Add(new CityPointUiDisplay
            {
                cityId = site.Id,
                playerDataStore = scene.Store,
                cityDataStore = scene.Table<CityDataStore>(),
                cityPanel = panel,
                CityName = name,
                ParentCityPointUiDisplay = parent,
            });
            parent?.ChildrenCityPointUiDisplays.Add(marker);
            marker.Surveyed += () =>
            {
                if (marker.hadZhanLing)
                    RaiseBanner(landmark, -100, 8);
            };
            Enlist(site, marker, landmark);
        }
        map.AddAnnouncement(MapBlocks.NewCity, panel.NewCityCallBack);
    }

    public void AddSecretRealms(MiJingPanel panel)
    {
        var markers = new Dictionary<string, MiJingPointUiDisplay>();
        foreach (var site in MapAtlas.SecretRealms)
        {
            var (name, sweeping) = (NameOf(MiJingPanel.miJingNames[int.Parse(site.Id)]), Label("扫荡中", SmallSize, Palette.Mist));
            var (sign, landmark, _) = Place(site, $"img/map/realm/{site.Id}", 60, () => panel.Onpen(site.Id), Icons + "realm", name, sweeping);
            sign.With(new EveryFrame(() => sweeping.Object.SetActive(scene.Store.playerDataDTO.saoDang.miJingId == site.Id)));
            var parent = site.Parent is null ? null : markers[site.Parent];
            var marker = markers[site.Id] = sign.Add(new MiJingPointUiDisplay
            {
                miJingId = site.Id,
                playerDataStore = scene.Store,
                miJingPanel = panel,
                ParentMiJingPointUiDisplay = parent,
                needParentHad = site.Need,
            });
            parent?.ChildrenMiJingPointUiDisplays.Add(marker);
            Enlist(site, marker, landmark);
        }
        map.AddAnnouncement(MapBlocks.NewSecretRealm, panel.NewMiJingCallBack);
    }

    private static Text NameOf(string name) => Label(name, BodySize, Palette.PaleGold);

    /// <summary>The alliance's flag, over a place that is wholly its own.</summary>
    private static void RaiseBanner(SceneObject landmark, float x, float y)
    {
        var banner = landmark.AddChild(Picture("img/map/banner").Pivoted(new Vector2(0.15f, 0)).At(x, y));
        banner.TurnTo(-3, 1.3f).Eased(Ease.InOut).Loop(thereAndBack: true);
    }

    private (SceneObject Sign, SceneObject Landmark, Image Icon) Place(
        Site site, string sprite, float footing, Action open, string icon, params IEnumerable<SceneObject> words)
    {
        var (landmark, badge) = (map.AddLandmark(site, sprite, footing, open), Icon(60, icon));
        var board = Panel("img/city/sign", 30, words).Flowing(Flow.Row).Spaced(12).High(60).Padded(66, 0, 36, 0)
            .Holding(Panel("img/kit/medallion", 0, badge).Sized(84, 84).Floating().Anchored(Side.Left, -30));
        var sign = Clickable(Stack(board).High(TouchSize), open).With(new FollowWorldObj { worldPos = landmark, offset = new(12, -footing - 6) });
        return (signs.AddChild(sign), landmark, badge);
    }

    /// <summary>Leaves a marker switched off: a root until the record has loaded, any other until its parent has started.</summary>
    private void Enlist(Site site, MapMarker marker, SceneObject landmark)
    {
        marker.Hidden();
        if (site.Parent is null)
            scene.Add(new OnStart(() => marker.Object.SetActive(true)));
        else
            map.Shroud(landmark, marker);
    }
}
