namespace CangLuo.Scenes.City;

/// <summary>Pieces that the city's own dialogs share.</summary>
public static class CityPieces
{
    private const float BannerHeight = 240;

    /// <summary>A building before a range of hills, with a couplet or other words beside it.</summary>
    public static SceneObject Banner(Image building, Text words)
    {
        building.Set(it => it.Fit = Fit.Contain).Sized(400, BannerHeight - 6).Floating().Anchored(Side.BottomLeft, Margin, 3);
        words.Set(it => (it.Color, it.Outline, it.Bold) = (Palette.DeepTeal, Palette.Paper, true)).Centered().Wide(470);
        return Stack(
            Picture("img/city/vignette").Fill().Floating(),
            building,
            words.Floating().Anchored(Side.Right, -Margin)).High(BannerHeight);
    }

    public static SceneObject Banner(Landmark landmark, string words) => Banner(Picture(landmark.Sprite), Label(words, 46));
}
