using CangLuo.Game.CardBattle;
using CangLuo.Game.World;
using CangLuo.Scenes.World;

namespace CangLuo.Scenes.CardBattle;

/// <summary>The duelling ground: its picture, and where everyone stands on it.</summary>
internal static class Arena
{
    public const float PixelsPerUnit = 320;

    /// <summary>How far above its feet a spell meets a figure, in world units.</summary>
    public const float ChestHeight = 0.36f;

    private const string Cave = "cave", Ruin = "ruin";
    private const float DuskSpeed = 3;

    private static readonly Color Moonlight = new(0.42f, 0.52f, 0.8f);

    /// <summary>The fighters' feet: the hero's, then the slots'. Slot 0 stands in the middle of its side.</summary>
    private static readonly Vector2[] Stances =
        [new(-335, -40), new(195, -40), new(400, 175), new(410, -215), new(15, 240), new(0, -245)];

    /// <summary>In pixels from the middle of the screen.</summary>
    public static Vector2 StanceOf(Fighter fighter) => Stances[fighter.User];

    public static void Build(RolePlayingScene rpg)
    {
        rpg.Scene.Camera.OrthographicSize = Screen.Height / 2f / PixelsPerUnit;
        rpg.Scene.Camera.Background = Palette.DeepTeal;
        var backdrop = new Image().Wide(Screen.Width / PixelsPerUnit).Pivoted(Side.Top).Sorted(SortingLayer.Ground);
        rpg.Scene.Add(backdrop.At(0, rpg.Scene.Camera.OrthographicSize));
        rpg.Store.Loaded += () =>
        {
            var name = BackdropOf((ScenesEnum)rpg.Save.position.secceIndex);
            backdrop.Sprite = Art($"png/battle/backdrop/{name}");
            if (name is not (Cave or Ruin))
                backdrop.With(new EveryFrame(() => FollowDaylight(backdrop, rpg.Clock)));
        };
    }

    private static void FollowDaylight(Image backdrop, TimeControl clock)
    {
        var light = SunControl.IsDarkAt(clock.hour, clock.seconds) ? Moonlight : Color.White;
        backdrop.Color = Color.Lerp(backdrop.Color, light, MathF.Min(1, DuskSpeed * Time.Delta));
    }

    private static string BackdropOf(ScenesEnum place) => place switch
    {
        ScenesEnum.LanxiCity or ScenesEnum.LanxiCity2 or ScenesEnum.LanxiCity3 or ScenesEnum.LanxiCity4 => "town",
        ScenesEnum.Dong or ScenesEnum.Dong2 => Cave,
        ScenesEnum.MaoYuanZhen or ScenesEnum.FuZhouQunDao1 or ScenesEnum.FuZhouQunDao2 => "coast",
        ScenesEnum.YaoZuDi1 or ScenesEnum.YaoZuDi2 or ScenesEnum.YaoZuDi3 => "wasteland",
        ScenesEnum.YiJi1 => Ruin,
        _ => "wild",
    };
}
