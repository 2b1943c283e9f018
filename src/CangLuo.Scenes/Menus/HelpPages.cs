/*
 * Supplies the help pages by number, each with a heading, a text and a function that builds its
 * illustration. The indexer picks the page, and the pieces come into being when the caller invokes
 * Props. Illustrations are assembled from real card views, puppets and orbs, with small helpers
 * for placing and labelling them. Sample cards are converted from the ShentongStore given to the
 * constructor, so the ids written here must exist in its map.
 */
using CangLuo.Game.CardBattle;
using CangLuo.Game.Cultivation.Items;
using CangLuo.Scenes.CardBattle;
using CangLuo.Scenes.Figures;

namespace CangLuo.Scenes.Menus;

/// <summary>One page of help.</summary>
/// <param name="Heading">Its subject.</param>
/// <param name="Words">The lines under the picture.</param>
/// <param name="Props">The cards, figures and labels that stand on the picture, placed from its middle.</param>
internal sealed record HelpPage(string Heading, string Words, Func<SceneObject[]> Props);

/// <summary>The three pages on battle and the four on the deck, illustrated with the game's own pieces.</summary>
internal sealed class HelpPages(ShentongStore cards)
{
    /// <summary>
    /// Must be kept in step with the switch below, which does not consult it.
    /// </summary>
    public const int Count = 7;

    /// <summary>
    /// Pages count from 1. The last arm catches whatever is left, so 7 gives the mastery page, and
    /// so would 0 or 8; a new page needs its own arm above it.
    /// </summary>
    public HelpPage this[int page] => page switch
    {
        1 => new("出牌", "把手牌向上拖到场中，即可施展。\n牌左上角的数字是所耗法力，法力不足便打不出去。", Playing),
        2 => new("目标与状态", "对手不止一个时，点选谁便攻向谁。\n指向人物可看属性，指向状态图标可看说明。", Aiming),
        3 => new("回合", "无牌可出时便结束回合，轮到对手出招。\n每个新回合按聚气回复法力，并抽取新牌。\n气血耗尽即告落败。", Turns),
        4 => new("卡组", "上方是带入战斗的卡组，须恰好十张。\n下方是已习得而未上阵的神通，按类别分页摆放。", DeckAndCollection),
        5 => new("激发与卸下", "点选下方的牌，按“激发”放入卡组；\n点选上方的牌，按“卸下”收回。", Moving),
        6 => new("神识", "牌右上角的数字是所占神识。\n卡组合计不得超过自身神识；\n境界提升，神识随之增长。", Costs),
        _ => new("精进与符器", "神通越用越熟，熟练圆满后得胜即可升级。\n符器牌不耗法力，但每用一次，\n要消耗背包中的一件符器。", Mastery),
    };

    private static SceneObject Note(string words, float x, float y) =>
        Plate(Label(words, 34, Palette.PaleGold)).High(64).At(x, y);

    /// <summary>
    /// The puppet gets an animator that picks the idle motion whatever it is asked, so it stands
    /// still in the picture.
    /// </summary>
    private static Puppet Stand(Figure figure, float x, float y) =>
        new Puppet(figure, 240).With(new Animator { Choose = static _ => Motions.Idle }).At(x, y);

    private static SceneObject Orb(int mana) => Stack(Picture("png/battle/manaOrb"), Outlined($"{mana}", 64));

    /// <summary>
    /// Static, unlike most illustrations, because it shows no cards and so needs no store.
    /// </summary>
    private static SceneObject[] Aiming() =>
    [
        Stand(Looks.Hero, -290, -160), Stand(Beasts.Wolf, 130, 10).Mirrored(), Stand(Beasts.Boar, 216, -232).Mirrored(),
        Row(new[] { "剑意", "护罩", "中毒" }.Select(buff => Icon(76, $"png/ui/battleStatus/content/{buff}").Object)).At(-270, -216),
        Note("状态", -270, -304), Note("当前目标", 216, -310),
    ];

    private SceneObject Card(string id, float scale, bool inEditor = true) =>
        CardView.Create().Showing(Sample(id, inEditor)).Scaled(scale);

    private SceneObject SmallCard(string id, float scale = 0.9f, bool inEditor = true) =>
        CardView.CreateSmall().Showing(Sample(id, inEditor)).Scaled(scale);

    /// <summary>
    /// Converts at fixed values, level 1 with shuFa 2 and liLiang 1, so the figures on the cards do
    /// not depend on the player's progress. The number at the top right is the skill's needShenshi
    /// on the deck pages and 0 on the battle pages.
    /// </summary>
    private Card Sample(string id, bool inEditor)
    {
        var skill = cards.shentongMap[id];
        var card = BattleManager.convert(skill, cardLevel: 1, shuFa: 2, liLiang: 1);
        card.right = inEditor ? skill.needShenshi : 0;
        return card;
    }

    /// <summary>
    /// Centres a row at steps of 156. Five ids land at -312, -156, 0, 156 and 312; four land at
    /// -234, -78, 78 and 234. Dividing by 2f keeps the half step that an even count needs.
    /// </summary>
    private IEnumerable<SceneObject> Cards(float y, params string[] ids) =>
        ids.Select((id, index) => SmallCard(id).At((index - (ids.Length - 1) / 2f) * 156, y));

    private SceneObject[] Playing() =>
    [
        Stand(Looks.Hero, -290, -90), Stand(Beasts.Wolf, 290, -90).Mirrored(),
        Orb(2).At(-330, -260), SmallCard("21", inEditor: false).At(-182, -262), SmallCard("5", inEditor: false).At(-26, -262),
        Card("2", 1, inEditor: false).Turned(6).At(-24, 140), Note("向上拖动", 306, -260),
    ];

    private SceneObject[] Turns() =>
    [
        SmallCard("2", inEditor: false).At(0, 240), Note("出牌", 0, 126),
        Panel("img/kit/primary", 40, Label("结束回合", 40, Palette.Paper)).Sized(264, 96).At(286, -84),
        Stand(Beasts.Wolf, 270, -330).Scaled(0.8f).Mirrored(), Note("对手出招", 0, -200),
        Orb(4).At(-340, -70), CardView.Back().Scaled(0.4f).Turned(-10).At(-216, -76), Note("聚气抽牌", -284, -186),
    ];

    /// <summary>
    /// The count in the label is fixed text and is not taken from the five cards drawn or from the
    /// player's deck.
    /// </summary>
    private SceneObject[] DeckAndCollection() =>
    [
        .. Cards(144, "21", "2", "3", "4", "5"), Note("出战卡组 10/10", 0, 296),
        .. Cards(-206, "8", "9", "48"), Note("未上阵", 0, -54),
    ];

    /// <summary>
    /// Uses the same eight cards as the page before, with card 4 now in the lower row, so the two
    /// pictures together show a card being taken out.
    /// </summary>
    private SceneObject[] Moving() =>
    [
        .. Cards(209, "21", "2", "3", "5"), .. Cards(-209, "4", "8", "9", "48"),
        Note("激发", -80, 0), Note("卸下", 80, 0),
    ];

    /// <summary>
    /// The labels flank the card on the sides where its two numbers stand: mana at the left,
    /// needShenshi at the right. The latter is filled in because inEditor defaults to true.
    /// </summary>
    private SceneObject[] Costs() =>
        [Card("4", 1.5f).At(0, 36), Note("所耗法力", -316, 80), Note("所占神识", 316, 80), Note("卡组神识 23/25", 0, -284)];

    private SceneObject[] Mastery()
    {
        var practice = Meter(Palette.Jade, out var fill, Outlined("32/40", SmallSize), height: 42).Wide(420).At(130, 130);
        // Set by hand to match the caption: 32 of 40 is 0.8. Change the two together.
        fill.FillAmount = 0.8f;
        return
        [
            SmallCard("2", 1.25f).At(-260, 169), Heading("熟练", 48).At(130, 210), practice,
            Slot(Icon(0).Set(icon => icon.Sprite = GoodsKinds.Icon("19")), Outlined("-1", 44), 192).At(-250, -170),
            SmallCard("8", 1.25f).At(250, -169),
        ];
    }
}
