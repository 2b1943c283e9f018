/*
 * Checks what the card battle shows: fighter details, the hand, card faces, floating numbers, deck
 * editing and card effects. Battles come from Duel.Start, or from Sparring.Start where a test
 * deals hits or plays cards directly through game.Combat. The pointer tests work with screen
 * positions, so they let the game run for a moment before they measure or look. Checks on lasting
 * effects compare the scene with its state before the first card.
 */
using CangLuo.Game.CardBattle;
using CangLuo.Game.CardBattle.Buffs;
using CangLuo.Scenes.CardBattle;
using CangLuo.Tests.CardBattle;

namespace CangLuo.Tests.Play.CardBattle;

public sealed class DuelScreenTests
{
    [Fact]
    public void A_full_hand_faces_five_opponents_who_can_be_inspected_and_picked()
    {
        using var game = Duel.Start("18/0 3/2 14/2 23/2 4/2", record =>
        {
            record.position.secceIndex = (int)ScenesEnum.YaoZuDi3;
            (record.attribute.drawCardNum, record.attribute.faLi) = (10, 3);
            // Ten different cards, one copy of each, with a draw of ten put the whole deck into
            // the first hand.
            record.used = new(new[] { 1, 8, 30, 33, 54, 35, 57, 12, 32, 40 }.Select(id => KeyValuePair.Create($"{id}", 1)));
        });
        Fighter.Hero.Give("JianYi=3 HuZhao=120 FanJia=2 YuHuo=4 YuShui=4 YuLei=4 HuoSha=9 HanQi=2 ZhongDu=12 XuRuo=3 FengJin=1");
        game.Run(1).Look("card-battle-full");

        var golem = Fighter.Opponent(2);
        game.ClickAt(game.ChestOf(golem)).MovePointer(game.ChestOf(golem)).Sees("镇墓石将【筑基后期】").Look("card-battle-info");
        // Pointing at a buff icon replaces the fighter's stats with the text of the buff, hence no
        // resistance line.
        game.Hover(BuffManager.Instance.IconOf(BuffManager.idShiFu, golem)!)
            .Sees("【石肤】:免疫50%雷属性伤害").DoesNotSee("物抗").Look("card-battle-buff");
        game.MovePointer(game.ChestOf(Fighter.Hero)).Sees("dud【炼气七层】").DoesNotSee("【石肤】");

        // The pointer stays on the opponent while it disappears, so its details have to close
        // without any movement of the pointer.
        game.MovePointer(game.ChestOf(golem));
        game.Combat.EnemyDisappear(golem.Slot);
        game.Run(1.2f).DoesNotSee("物抗");
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.5f)]
    public void A_sweep_along_a_full_hand_raises_every_card_in_turn(float height)
    {
        using var game = Duel.Start("1/0", record => record.attribute.drawCardNum = 10).Run(1);
        var row = game.ScreenRect(BattleManager.FaceOf(game.Battle.playerHandCards[0])).PointAt(new Vector2(0.02f, height));
        List<SceneObject> raised = [];
        // The sweep keeps its height and moves 12 pixels at a time. The last child of PlayerHand
        // is taken as the raised card at each step.
        for (var x = row.X; x < Screen.Width - Pieces.Margin; x += 12)
            raised.Add(game.MovePointer(row with { X = x }).Run(0.1f).Battle.PlayerHand.Children[^1]);

        // Repeats in a row are dropped, so A A B B C counts as A B C. A card that is skipped, or
        // that comes up again after its neighbour, breaks the match with the hand's order.
        Assert.Equal(game.Battle.playerHandCards, raised.Where((card, i) => i == 0 || card != raised[i - 1]));
        game.MovePointer(new Vector2(400, row.Y)).Run(0.5f).Look("card-battle-raised");
    }

    [Fact]
    public void Every_card_of_the_hero_has_its_picture_and_fits_its_face_at_the_top_level()
    {
        using var game = Duel.Start("1/0");
        foreach (var (id, row) in game.Battle.shentongStore.shentongMap)
        {
            if (!CardEffectManager.iEffectCardMap[id].Serves(Fighter.Hero))
                continue;
            // High level and attributes put large numbers into the card's text, a hard case for
            // the overflow check below.
            var card = BattleManager.convert(row, cardLevel: 10, shuFa: 10, liLiang: 8);
            var face = Stage.Current.Overlay.AddChild(CardView.Create().Showing(card));
            // Picture names carry the id padded to three digits, so card 8 needs a path that ends
            // in 008.
            Assert.EndsWith(id.PadLeft(3, '0'), face.content.Sprite!.Path);
            Assert.False(face.effect.Overflows || face.cardName.Overflows, row.name);
        }
    }

    [Fact]
    public void A_hit_floats_what_got_through_the_shield()
    {
        using var game = Sparring.Start();
        Sparring.First.Give("HuZhao=8");
        game.Combat.EnemyMinusQixue(5, 0, null);
        // The shield of 8 takes the first hit of 5 whole, which floats -0 and leaves 3. Of the 15
        // here, 12 get through, and health goes from 100 to 88.
        game.Combat.EnemyMinusQixue(15, 0, null);
        game.Run(0.5f).Sees("-0", "-12", "88").Run(1.5f).DoesNotSee("-12");
    }

    [Fact]
    public void The_deck_can_be_edited_only_with_an_empty_hand()
    {
        using var game = Duel.Start("4/0", record => record.used = new() { ["21"] = 10 });
        game.Look("card-battle").Click("卡组").Sees("需要手牌为0时才能重新编辑卡组").Run(3);
        // The hand holds two cards, as the draw is two, so playing both empties it and the editor
        // opens.
        game.Play(game.Hand[0]).Play(game.Hand[0]).Click("卡组").Sees("神识").Close();
        game.Click("结束回合").RunUntil(() => game.Combat.lockFlag).Run(0.45f).Look("card-battle-opponent");
    }

    [Theory]
    [InlineData(ScenesEnum.YeWai, 0, 1, 2, 3, 4, 30, 21, 51, 20)]
    [InlineData(ScenesEnum.LanxiCity3, 0, 8, 12, 34, 35, 37, 49, 50, 7)]
    [InlineData(ScenesEnum.FuZhouQunDao1, 0, 13, 19, 24, 42, 43, 53, 45, 47)]
    [InlineData(ScenesEnum.Dong, 0, 39, 40, 41, 5, 25, 48, 26, 54)]
    [InlineData(ScenesEnum.YiJi1, 0, 11, 22, 27, 28, 31, 55, 56, 57)]
    [InlineData(ScenesEnum.YaoZuDi1, 1, 2, 4, 18, 30, 35, 54, 60, 58)]
    public void A_cards_effect_shows_and_then_leaves_nothing_behind(ScenesEnum place, int user, params int[] ids)
    {
        using var game = Sparring.Start(opponents: "22/1 1/1 21/0", prepare: record =>
        {
            record.position.secceIndex = (int)place;
            record.goods = new(new[] { "19", "23", "24", "56", "57", "84" }.Select(id => KeyValuePair.Create(id, 1)));
        });
        game.FrameSeconds = Time.FixedDelta;
        // Counted before the first card: the wait in the loop ends once an effect adds to this
        // number, and the effect must be gone when it is reached again.
        var things = Scene.Active.World.Children.Count;
        foreach (var id in ids)
        {
            // Health is set afresh for each card, so that the damage of earlier ones does not add
            // up over the row.
            var card = BattleManager.convert(game.Battle.shentongStore.shentongMap[$"{id}"], 1, 2, 1);
            (card.user, Sparring.First.Health.qixue, Sparring.Hero.Health.qixue) = (user, 200, 200);
            game.Combat.Handle(card);
            game.RunUntil(() => Scene.Active.World.Children.Count > things).Run(0.2f).Look($"card-effect-{user}-{id:00}");
            game.Run(0.25f).Look($"card-effect-{user}-{id:00}-late").RunUntil(() => game.Combat.IsIdle).Run(2);
            // A leftover object would also end the next card's wait before its effect had
            // appeared.
            Assert.Equal(things, Scene.Active.World.Children.Count);
        }
    }
}
