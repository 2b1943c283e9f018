using CangLuo.Game.CardBattle;
using CangLuo.Scenes.World;

namespace CangLuo.Scenes.CardBattle;

/// <summary>The duelling ground: its picture, and where everyone stands on it.</summary>
internal static class Arena
{
    public const float PixelsPerUnit = 320;

    /// <summary>How far above its feet a spell meets a figure, in world units.</summary>
    public const float ChestHeight = 0.36f;

    /// <summary>The fighters' feet in pixels from the middle of the screen: the hero, then the slots. Slot 0 is the centre.</summary>
    private static readonly Vector2[] Stances = [new(-335, -40), new(195, -40), new(400, 175), new(410, -215), new(15, 240), new(0, -245)];

    /// <summary>In pixels from the middle of the screen.</summary>
    public static Vector2 StanceOf(Fighter fighter) => Stances[fighter.User];

    public static void Build(RolePlayingScene rpg)
    {
        rpg.Scene.Camera.OrthographicSize = Screen.Height / 2f / PixelsPerUnit;
        rpg.Scene.Camera.Background = Palette.DeepTeal;
        var backdrop = new Image().Wide(Screen.Width / PixelsPerUnit).Pivoted(Side.Top).Sorted(SortingLayer.Ground);
        rpg.Scene.Add(backdrop.At(0, rpg.Scene.Camera.OrthographicSize));
        rpg.Store.Loaded += () => backdrop.Sprite = Art($"png/battle/backdrop/{BackdropOf((ScenesEnum)rpg.Save.position.secceIndex)}");
    }

    private static string BackdropOf(ScenesEnum place) => place switch
    {
        ScenesEnum.LanxiCity or ScenesEnum.LanxiCity2 or ScenesEnum.LanxiCity3 or ScenesEnum.LanxiCity4 => "town",
        ScenesEnum.Dong or ScenesEnum.Dong2 => "cave",
        ScenesEnum.MaoYuanZhen or ScenesEnum.FuZhouQunDao1 or ScenesEnum.FuZhouQunDao2 => "coast",
        ScenesEnum.YaoZuDi1 or ScenesEnum.YaoZuDi2 or ScenesEnum.YaoZuDi3 => "wasteland",
        ScenesEnum.YiJi1 => "ruin",
        _ => "wild",
    };
}
