using CangLuo.Game.CardBattle;
using CangLuo.Game.World;
using CangLuo.Scenes.World;

namespace CangLuo.Scenes.CardBattle;

/// <summary>The duelling ground: its picture, and where everyone stands on it.</summary>
internal static class Arena
{
    public const float PixelsPerUnit = 320;

    private const string Cave = "cave", Ruin = "ruin";
    private const float DuskSpeed = 3;

    private static readonly Color Moonlight = new(0.42f, 0.52f, 0.8f);

    /// <summary>The fighters' feet: the hero's, then the slots'. Slot 0 stands in the middle of its side.</summary>
    private static readonly Vector2[] Stances =
        [new(-345, -30), new(170, -30), new(400, 175), new(405, -235), new(-55, 190), new(-45, -235)];

    /// <summary>The figures are drawn smaller the further out the slots in use reach, so that all stand clear.</summary>
    public static float FigureScale => HandOff.OpponentKeys.Select(keys => Prefs.GetString(keys.Figure) != "").ToArray() switch
    {
        [_, false, false, false, false] => 1,
        [.., false, false] => 0.84f,
        _ => 0.72f,
    };

    /// <summary>How far above its feet a spell meets a figure, in world units.</summary>
    public static float ChestHeight => 0.36f * FigureScale;

    /// <summary>In pixels from the middle of the screen.</summary>
    public static Vector2 StanceOf(Fighter fighter) => Stances[fighter.User];

    /// <summary>A point over a fighter, at a height that is given for a figure of full size.</summary>
    public static Vector2 Above(Fighter fighter, float pixels) => StanceOf(fighter) + new Vector2(0, pixels * FigureScale);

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
