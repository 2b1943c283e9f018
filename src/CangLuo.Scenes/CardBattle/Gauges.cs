using CangLuo.Game.CardBattle;
using CangLuo.Game.CardBattle.Buffs;
using CangLuo.Game.CardBattle.Widgets;

namespace CangLuo.Scenes.CardBattle;

/// <summary>The pieces that show a fighter's state: bars, floating texts and buff icons.</summary>
internal static class Gauges
{
    private const float TextZoom = 1.5f;

    private static readonly Color Blood = Color.Rgb(0xD2503A), Mana = Color.Rgb(0x4FA8E0);

    /// <summary>Puts a fighter's health on its status object.</summary>
    /// <param name="status">The object that the rules look for the health on.</param>
    /// <param name="fighter">Over whom the texts float.</param>
    /// <param name="floatingTexts">A layer that stays, so that the last blow's number outlives the status object.</param>
    /// <returns>The bar.</returns>
    public static SceneObject Health(SceneObject status, Fighter fighter, SceneObject floatingTexts)
    {
        var (now, most) = (Outlined(size: Text.SmallestSize), Outlined(size: Text.SmallestSize));
        var meter = Meter(Blood, out var fill, Row(now, Outlined("/", Text.SmallestSize), most).Spaced(2));
        var texts = new FlyTextController
        {
            flyTextPrefab = () => Floating(0xFFF2A8),
            flyTextPrefab2 = () => Floating(0xB6F25A),
            flyTextPrefab3 = () => Floating(0xFFD978),
        };
        floatingTexts.AddChild(texts.Scaled(TextZoom).At(Arena.Above(fighter, 215)));
        status.Add(new QixueController { bar = fill, qixueText2 = now, maxQixueText2 = most, flyTextController = texts });
        return meter;
    }

    public static FlyTextController ManaTexts() => new() { flyTextPrefab = () => Floating(0x9FE4F5) };

    /// <summary>An opponent's status object: its bars under its feet and, while it is the target, its mark and buffs.</summary>
    public static SceneObject OpponentStatus(Fighter opponent, SceneObject buffGrid, SceneObject floatingTexts)
    {
        var (status, feet) = (Stack().Fill(), Arena.StanceOf(opponent));
        var mana = Outlined(size: Text.SmallestSize);
        var bars = Row(Health(status, opponent, floatingTexts), Meter(Mana, out var manaFill, mana).Wide(60)).Spaced(0);
        var manaTexts = floatingTexts.AddChild(ManaTexts().At(feet + new Vector2(50, -50)));
        status.Add(new FaliController { bar = manaFill, faliText2 = mana, flyTextController = manaTexts });

        var name = Outlined(size: Text.SmallestSize);
        var targetName = Label(size: BodySize, color: Palette.PaleGold);
        var targetPanel = Column(Row(Plate(Label("目标", SmallSize, Palette.Mist), targetName)).Justified(Align.End), buffGrid);
        return status
            .Holding(
                Column(bars, name).Spaced(0).Wide(222).Pivoted(Side.Top).At(feet - new Vector2(0, 18)),
                targetPanel.Wide(Screen.Width - Margin).Anchored(Side.TopRight, -Margin, -204))
            .With(new EveryFrame(() =>
            {
                name.Value = targetName.Value = BattleManager.Instance.enemyNpcDatas[opponent.Slot]?.name ?? "";
                targetPanel.SetActive(Fighter.Targeted == opponent);
            }));
    }

    public static SceneObject BuffIcon()
    {
        var (picture, stack) = (Icon(78), Outlined(size: 32, color: Color.White));
        var button = Stack(picture, stack.Anchored(Side.BottomRight, 0, -2)).Sized(TouchSize, TouchSize);
        button.Add(new StatusController { obj = button, value = stack, content = picture });
        return Stack(button.Named(BuffManager.IconButtonName));
    }

    private static Text Floating(uint rgb) => Outlined(size: 44, color: Color.Rgb(rgb)).Set(text => text.Bold = true);
}
