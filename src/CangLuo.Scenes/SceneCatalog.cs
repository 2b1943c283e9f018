using CangLuo.Scenes.CardBattle;
using CangLuo.Scenes.City;
using CangLuo.Scenes.FormationBattle;
using CangLuo.Scenes.Map;
using CangLuo.Scenes.Startup;
using CangLuo.Scenes.World;
using CangLuo.Scenes.World.Places;

namespace CangLuo.Scenes;

/// <summary>Every scene of both games, by build index.</summary>
public static class SceneCatalog
{
    /// <summary>The alliance scene that the program opens with.</summary>
    public const int FirstScene = 0;

    /// <summary>The role-playing scene of the card collection, which follows those of <see cref="ScenesEnum"/>.</summary>
    public const int CardCollection = 21;

    /// <summary>The role-playing scene in which an advert of the second service is watched.</summary>
    public const int Mirage = 22;

    public static IReadOnlyDictionary<string, SceneTable> All { get; } = new Dictionary<string, SceneTable>
    {
        [Games.Alliance] = Alliance(),
        [Games.RolePlaying] = RolePlaying(),
    };

    private static SceneTable Alliance() => new()
    {
        [0] = LoginScreen.Build,
        [1] = StartMenuScene.Build,
        [2] = CityScene.Build,
        [3] = MapScene.Build,
        [4] = BattleScene.Build,
    };

    private static SceneTable RolePlaying()
    {
        var scenes = new SceneTable
        {
            [(int)ScenesEnum.Start] = TitleScene.Build,
            [Mirage] = Menus.AdvertScene.Build,
            [(int)ScenesEnum.Battle] = CardBattleScene.Build,
            [CardCollection] = CollectionScene.Build,
        };
        foreach (var place in PlaceCatalog.Plans.Keys)
            scenes[(int)place] = PlaceCatalog.Build;
        return scenes;
    }
}
