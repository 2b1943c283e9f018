/*
 * Maps screen sizes to the camera sizes, board scales, offsets and text sizes of the city, map and
 * battle scenes. Values are positional, so a number takes its meaning from its place in the
 * record's parameter list, and a new parameter needs a value at the same place in every full entry
 * and in Tall. CameraAdjust looks for an exact key first and then for the nearest one, where the
 * earlier of two equally near entries wins, so adding or moving entries can change the layout of
 * unlisted sizes. Reference looks up 1080 by 1920 directly and throws if that key is removed.
 */
namespace CangLuo.Game.Foundation.Fitting;

/// <summary>The layout of the three alliance scenes on one size of screen.</summary>
public sealed record AdjustInfo(
    int CityFlyTextFontSize, float CityFlyTextOffsetY, float CityCameraOrthographicSize,
    float CityBoardScale, float CityBoardOffsetY, float CityTopBoardScale, float CityTopBoardOffsetY,
    int MapFlyTextFontSize, float MapFlyTextOffsetY, float MapCameraOrthographicSize,
    float MapBoardScale, float MapBoardOffsetY, float MapTopBoardScale, float MapTopBoardOffsetY,
    float BattleQiXueBarObjLocalScale, int BattleFlyTextFontSize, float BattleCameraOrthographicSize,
    float BattleQiXueBarOffsetY, float BattleSkillObjLocalScale, float BattleSkillObjPositionOffset,
    float BattleBoardScale, float BattleBoardOffsetY, float BattleTopBoardScale, float BattleTopBoardOffsetY,
    float BattleBottleBoardScale, float BattleBottleBoardOffsetY, float qiXueBarNameOffsetX)
{
    /// <summary>By width and height; the order settles ties. A full entry has a line each for city, map and battle.</summary>
    internal static readonly OrderedDictionary<(double Width, double Height), AdjustInfo> Table = new()
    {
        [(480, 800)] = new(
            24, 0.06f, 28.2f, 1.2f, -50, 1.2f, 20,
            24, 0.06f, 6.88f, 1.15f, -50, 1.25f, 30,
            1.35f, 22, 1.6f, 0.3f, 0.3f, 0.3f, 1.2f, 30, 1.2f, -70, 1.2f, 100, 0.6f),
        [(720, 1280)] = new(
            40, 0.25f, 28.25f, 1.2f, -60, 1.2f, 20,
            40, 0.4f, 7.05f, 1.12f, -55, 1.15f, 15,
            1.25f, 25, 2.66f, 0.48f, 0.5f, 0.5f, 1.15f, 30, 1.15f, -80, 1.15f, 100, 0.75f),
        [(720, 1600)] = new(
            40, 0.4f, 28.36f, 1, -10, 1, 10,
            40, 0.5f, 9.54f, 1, -10, 1, 10,
            1.2f, 30, 4.08f, 0.54f, 0.6f, 0.6f, 1, 0, 1, -20, 1, 20, 0.75f),
        [(1080, 1800)] = new(
            60, 0.5f, 28.2f, 1.25f, -90, 1.25f, 20,
            60, 1, 6.88f, 1.15f, -70, 1.15f, 10,
            1.1f, 40, 3.6f, 0.66f, 0.75f, 0.75f, 1.15f, 40, 1.15f, -110, 1.15f, 110, 1),
        [(1080, 1920)] = new(
            60, 0.5f, 28.28f, 1.2f, -80, 1.2f, 20,
            60, 1, 7.12f, 1.12f, -65, 1.12f, 10,
            1.1f, 40, 3.99f, 0.72f, 0.8f, 0.8f, 1.1f, 35, 1.1f, -100, 1.1f, 100, 1),
        [(1080, 2160)] = new(
            60, 0.8f, 28.4f, 1.1f, -40, 1.1f, 10,
            60, 1, 8.4f, 1.05f, -30, 1.05f, 5,
            1.05f, 40, 5.05f, -1, 0.9f, 0.9f, 1.05f, 15, 1.05f, -45, 1.05f, 45, 0.95f),
        [(1080, 2340)] = Tall(28.53f, 5.91f, -1, 0.9f),
        [(1080, 2400)] = Tall(28.36f, 6.13f, -1, 0.9f),
        [(1179, 2556)] = Tall(28.36f, 6.46f, -1, 1),
        [(1290, 2796)] = Tall(28.36f, 7.2f, -1, 1.05f),
        [(1212, 2616)] = Tall(28.4f, 6.73f, -1, 1),
        [(1220, 2700)] = Tall(27.91f, 6.99f, 1, 1),
        [(1440, 2560)] = new(
            60, 1, 28.4f, 1.2f, -130, 1.2f, 50,
            65, 1, 7.68f, 1.1f, -100, 1.1f, 30,
            1, 40, 5.32f, 0.94f, 1, 1, 1.1f, 20, 1, 0, 1.2f, 260, 1.2f),
        [(1440, 2960)] = Tall(28.5f, 7.27f, -1, 1.1f),
        [(1440, 3088)] = Tall(28.18f, 7.89f, -1, 1.1f),
        [(1440, 3120)] = Tall(28.5f, 8.03f, -1, 1.1f),
        [(1440, 3200)] = Tall(28.5f, 8.33f, -1, 1.1f),
        [(1440, 3216)] = Tall(28.5f, 8.43f, -1, 1.1f),
        [(1600, 2560)] = new(
            70, 1, 28.2f, 1.25f, -140, 1.25f, 50,
            70, 1, 6.88f, 1.2f, -110, 1.2f, 30,
            1, 40, 4.8f, -1, 1, 1, 1.2f, 30, 1.2f, -130, 1.2f, 150, 1.25f),
        [(2160, 3840)] = new(
            100, 1.5f, 28.28f, 1.2f, -163, 1.2f, 40,
            100, 1.5f, 7.12f, 1.12f, -130, 1.12f, 20,
            1, 40, 7.99f, -1, 1.5f, 1.5f, 1.1f, 70, 1.1f, -160, 1.1f, 182, 1.6f),
    };

    /// <summary>The entry that the scenes are drawn for.</summary>
    public static AdjustInfo Reference => Table[(1080, 1920)];

    /// <summary>
    /// Builds the entry for screens more than twice as tall as wide, where boards in all three
    /// scenes keep scale 1 and offset 0 and only four values vary. For 1080 by 2400 that gives a
    /// city camera of 28.36, the fixed map camera of 9.54, a battle camera of 6.13 and a name
    /// offset of 0.9. A barHeight of -1 is no real offset: it makes FitBattle compute one from the
    /// screen height. The 1220 by 2700 entry passes 1 instead and so keeps a fixed offset of 1.
    /// </summary>
    private static AdjustInfo Tall(float cityCamera, float battleCamera, float barHeight, float nameOffset) => new(
        60, 1, cityCamera, 1, 0, 1, 0,
        60, 1, 9.54f, 1, 0, 1, 0,
        1, 40, battleCamera, barHeight, 1, 1, 1, 0, 1, 0, 1, 0, nameOffset);
}
