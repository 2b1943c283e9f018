using CangLuo.Game.CardBattle;
using CangLuo.Game.World;
using CangLuo.Tests.Play.CardBattle;
using CangLuo.Tests.Play.World;

namespace CangLuo.Tests.CardBattle;

/// <summary>What the battle's rules take for granted of the shipped cards and opponents.</summary>
public sealed class CardTableTests
{
    [Fact]
    public void Only_the_cards_that_take_sword_intent_are_named_as_swords()
    {
        using var game = Duel.Start("1/0");
        // 剑意 promises extra damage to cards whose names begin with 剑, and only these three add it.
        var swords = game.Battle.shentongStore.shentongMap.Values.Where(card => card.name.StartsWith('剑'));
        Assert.Equal(["2", "3", "4"], swords.Select(card => card.id));
    }

    // A missing picture would quietly keep the icon template's.
    [Fact]
    public void Every_buff_has_its_icon()
    {
        using var game = Duel.Start("1/0");
        string[] icons = ["剑意", "护罩", "反甲", "御火", "御水", "御雷", "石肤", "火煞", "寒气", "中毒", "虚弱", "封禁"];
        Assert.All(icons, icon => Assert.NotNull(Sprite.Load("png/ui/battleStatus/content/" + icon)));
    }

    [Fact]
    public void The_opponents_range_over_many_figures_and_none_drops_spirit_stones_as_goods()
    {
        using var game = Duel.Start("1/0");
        var figures = game.Battle.npcDataStore.npcDataMap;
        Assert.InRange(figures.Count, 12, int.MaxValue);
        Assert.InRange(figures.Values.Sum(rows => rows.Count), 30, int.MaxValue);
        Assert.Single(figures.Values.SelectMany(rows => rows), npc => npc.name == "狞狩");

        // Goods "0" stands for spirit stones, which a drop would add to the bag as a thing of its own.
        var drops = File.ReadLines(Content.PathOf("data/rpg/NpcData.csv"))
            .Select(line => new TableRow(line))
            .Where(row => row.Text(0) is not ("#" or ""))
            .SelectMany(row => row.List(16))
            .Select(drop => drop.Split('*')[1]);
        Assert.DoesNotContain("0", drops);
    }

    [Fact]
    public void The_starting_deck_fits_the_new_heros_sense_and_no_opening_hand_is_dead()
    {
        using var game = WorldGame.From(ScenesEnum.Lanxi);
        TalkManager.Instance.StartInitAttribute();
        var (hero, cards) = (game.Save.attribute, Scene.Find<ShentongStore>()!.shentongMap);
        var deck = game.Save.used.SelectMany(entry => Enumerable.Repeat(cards[entry.Key], entry.Value)).ToList();

        Assert.Equal(10, deck.Count);
        Assert.InRange(deck.Sum(card => card.needShenshi), 0, hero.shenShi);
        // Every hand of the opening draw holds a card that the opening mana pays for.
        Assert.InRange(deck.Count(card => card.needMagic > hero.faLi), 0, hero.drawCardNum - 1);
    }
}
