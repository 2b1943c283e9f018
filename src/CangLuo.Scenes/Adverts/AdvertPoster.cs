/*
 * Builds a full-screen poster over the scene, counts its time down and reports how it ended. Show
 * returns at once; the outcome comes later through onFinish, true when the animation completes and
 * false when the close button is used. Both ways go through Finish, which takes the poster down.
 */
namespace CangLuo.Scenes.Adverts;

/// <summary>The full-screen poster that plays in place of an advert video.</summary>
internal static class AdvertPoster
{
    private static readonly string[] Wares = ["65", "40", "64", "62", "67"];

    /// <summary>Shows the poster until its time is up or the player closes it, and says which it was.</summary>
    public static SceneObject Show(float seconds, Action onClick, Action<bool> onFinish)
    {
        // Declared ahead of the tree because Finish, which the close button calls, captures it.
        SceneObject? poster = null;
        var countdown = Label("", 34, Palette.Paper);
        poster = Stage.Current.Overlay.AddChild(Stack(
            Backdrop("img/city/poster"),
            Picture("img/city/talismans").Wide(500).Pivoted(Side.Bottom).At(0, -340),
            Group("Wares", Wares.Select(Ware)),
            Column(
                Label("万宝楼", 190, Palette.Ink).Set(name => (name.Bold, name.Outline) = (true, Palette.Paper)).Centered(),
                Label("灵丹法宝 童叟无欺", 56, Palette.DeepTeal).Centered()).Wide(960).Anchored(Side.Top, 0, -264),
            Column(
                Outlined("一件灵宝，百年道行", 64, Palette.PaleGold),
                Meter(Palette.Gold, out var progress),
                Secondary("了解详情", ShowDetails)).Spaced(36).Wide(780).Anchored(Side.Bottom, 0, 168),
            Plate(Label("广告", 34, Palette.PaleGold), countdown).Anchored(Side.TopLeft, Margin, -36),
            Clickable(Icon(96, "img/kit/close"), () => Finish(false)).Named(CloseButtonName)
                .Anchored(Side.TopRight, -Margin, -Margin))
            .Fill().Blocking());
        // Linear, so that the share keeps pace with the seconds shown.
        poster.Animate(seconds, ShowProgress).Eased(Ease.Linear).OnComplete(() => Finish(true));
        // Fills in the meter and the countdown before the poster is returned.
        ShowProgress(0);
        return poster;

        void ShowProgress(float share)
        {
            progress.FillAmount = share;
            // Rounded up, so 0 appears only at the very end: halfway through 5 seconds, 2.5 reads
            // as 3.
            countdown.Value = $"{MathF.Ceiling(seconds * (1 - share))}秒后获得奖励";
        }

        void ShowDetails()
        {
            Tip.Instance.Display("万宝楼各地分号，恭候道友光临。");
            onClick();
        }

        void Finish(bool seenThrough)
        {
            poster!.Destroy();
            onFinish(seenThrough);
        }
    }

    /// <summary>One of the treasures that hover in an arch over the shop.</summary>
    private static SceneObject Ware(string goodsId, int place)
    {
        // Five wares stand at 160, 125, 90, 55 and 20 degrees, even about the top; the middle one
        // lands at (0, 250). Another count would tip the arch.
        var angle = float.DegreesToRadians(160 - 35 * place);
        var spot = new Vector2(380 * MathF.Cos(angle), 380 * MathF.Sin(angle) - 130);
        var ware = Picture($"img/ui/goods/{goodsId}").Wide(168).At(spot);
        // The time grows with the place, from 1 to 1.6, so the wares drift out of step.
        ware.ShiftTo(spot + new Vector2(0, 24), 1 + 0.15f * place).Eased(Ease.InOut).Loop(thereAndBack: true);
        return ware;
    }
}
