/*
 * Makes the texts and marks laid over the battle picture: the info box, the buff description, the
 * message line, card banners, the defeat notice and the target ring. The boxes and the message
 * line are returned for the scene to place, whereas banners and the defeat notice add themselves
 * to a layer given by the caller. Positions over fighters come from Arena, so they follow its
 * figure scale.
 */
using CangLuo.Game.CardBattle;
using CangLuo.Game.CardBattle.Buffs;
using CangLuo.Game.CardBattle.Widgets;

namespace CangLuo.Scenes.CardBattle;

/// <summary>What the battle says over its picture. None of it takes the pointer.</summary>
internal static class Callouts
{
    /// <summary>
    /// Counts the fade as well: a banner starts to fade after 0.7 seconds, takes 0.2 to vanish and
    /// is then destroyed.
    /// </summary>
    private const float BannerSeconds = 0.9f;

    public static BattleInfo InfoBox()
    {
        var info = new BattleInfo();
        var stats = Grid(
            4,
            Stat("聚气", out info.juqi), Stat("法力", out info.faLi),
            Stat("术法", out info.shuFa), Stat("力量", out info.liliang),
            Stat("物抗", out info.wukang), Stat("雷抗", out info.leikang),
            Stat("火抗", out info.huokang), Stat("水抗", out info.shuikang));
        // In the corner of the sky, clear of the back row's heads and of the target's name.
        return PaperBox(info.roleName = Heading().Centered(), Divider(), stats)
            .Wide(732).Anchored(Side.TopLeft, Margin, -132).Add(info);
    }

    public static StatusMsgController BuffDescription()
    {
        var text = Paragraph().Centered();
        return PaperBox(text).Wide(864).Anchored(Side.Top, 0, -384).Add(new StatusMsgController { text = text });
    }

    public static FlyTextManager MessageLine()
    {
        var text = Outlined(size: 64, color: Palette.PaleGold).At(0, 300).Set(line => line.Bold = true);
        return new FlyTextManager { flyText = new FlyText(text) }.Holding(text);
    }

    /// <summary>Names a card over its user's place.</summary>
    public static void Announce(Card card, SceneObject layer)
    {
        // The tint tells whose card it is: pale gold for the player's, light red for an
        // opponent's.
        var banner = Plate(Label(card.name, BodySize, card.IsPlayers ? Palette.PaleGold : Color.Rgb(0xFFB4A0)));
        layer.AddChild(banner.At(Arena.Above(new Fighter(card.user), 372))).PopIn(0.12f);
        banner.FadeTo(0, 0.2f).Delay(BannerSeconds - 0.2f).OnComplete(banner.Destroy);
    }

    public static void AnnounceDefeat(SceneObject layer)
    {
        Stage.Play("defeat");
        layer.AddChild(Outlined("战斗失败", 144, Palette.Cinnabar).At(0, 360)).PopIn(0.15f);
    }

    /// <summary>A ring on the ground under the opponent that the hero's next card will hit.</summary>
    public static SceneObject TargetRing()
    {
        var ring = Picture("png/battle/targetRing").Wide(0.85f * Arena.FigureScale).Sorted(SortingLayer.Ground, 1);
        ring.FadeTo(0.6f, 0.8f).Loop(thereAndBack: true);
        // Follow sits on the group and not on the ring that it switches off, so the group stays
        // active and can bring the ring back.
        return Group("target", ring).With(new EveryFrame(Follow));

        void Follow()
        {
            // A target that has fallen gives way to the first opponent still standing. With none
            // left, the default fighter comes out, which counts as the hero and so hides the ring.
            var target = Fighter.Targeted.IsStanding ? Fighter.Targeted : Fighter.StandingOpponents.FirstOrDefault();
            // Stances are in pixels but the ring lies in the world, hence the division by 320:
            // slot 0 at (170, -30) becomes about (0.53, -0.09).
            ring.At(Arena.StanceOf(target) / Arena.PixelsPerUnit).Object.SetActive(!target.IsHero);
        }
    }

    private static SceneObject Stat(string caption, out Text value) =>
        Row(Caption(caption), value = Label()).Justified(Align.Center);

    /// <summary>
    /// Boxes start hidden, so whoever holds one must show it. The minimum height of 192 keeps a
    /// short text from shrinking the paper.
    /// </summary>
    private static SceneObject PaperBox(params IEnumerable<SceneObject> content) =>
        Panel(Theme.Current.Art("panel"), 96, content).Flowing(Flow.Column).Spaced(6).Padded(48, 42)
            .Justified(Align.Center).Set(box => box.Box.MinHeight = 192).Hidden();
}
