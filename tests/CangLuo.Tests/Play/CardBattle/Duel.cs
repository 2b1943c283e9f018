using CangLuo.Game.CardBattle;
using CangLuo.Game.Cultivation.Character;
using CangLuo.Game.World;

namespace CangLuo.Tests.Play.CardBattle;

/// <summary>Starts card battles, and plays them with the pointer.</summary>
public static class Duel
{
    /// <summary>A battle as the world would hand it over, waiting for the hero's first move.</summary>
    /// <param name="opponents">Figure and index of each slot, as in "1/0 4/1"; "-" leaves a slot empty.</param>
    /// <param name="prepare">Changes the hero of a new game.</param>
    /// <param name="seed">For the dice.</param>
    public static TestGame Start(string opponents, Action<PlayerDataDTO>? prepare = null, int seed = 1) =>
        TestGame.Start(Games.RolePlaying, (int)ScenesEnum.Battle, _ => HandOver(opponents, prepare), seed).AwaitMove();

    /// <summary>Writes the keys of a battle entered from the wilds.</summary>
    public static void HandOver(string opponents, Action<PlayerDataDTO>? prepare = null)
    {
        var record = Json.Read<PlayerDataDTO>(Content.ReadText("data/player/playerData.json"));
        record.position = new Position { secceIndex = (int)ScenesEnum.YeWai, x = 44, y = 28 };
        var hero = record.attribute;
        (hero.qixue, hero.qixueMax, hero.faLi, hero.juQi, hero.drawCardNum) = (100, 100, 2, 2, 2);
        (hero.shenShi, hero.shuFa, hero.liLiang, hero.smallLevel, hero.lingYun, hero.lingYunMax) = (25, 2, 1, 6, 0, 100);
        record.used = new() { ["21"] = 2, ["2"] = 3, ["3"] = 1, ["4"] = 1, ["5"] = 3 };
        prepare?.Invoke(record);
        Prefs.SetString(PlayerPrefsKeysConst.PLAYER_DATA, Json.Write(record));

        HandOff.ClearOpponents();
        foreach (var (slot, opponent) in opponents.Split(' ').Index())
        {
            if (opponent.Split('/') is [var figure, var index])
                HandOff.WriteOpponent(HandOff.OpponentKeys[slot], figure, int.Parse(index));
        }
    }

    /// <summary>Breaks through from the starting realm, as far as that realm or the highest that the hero can reach.</summary>
    public static void GrowTo(string realm, Attribute hero)
    {
        for (var now = Realm.Of(hero); realm != "炼气五层" && $"{now}" != realm && now != Realm.LateFoundation;)
        {
            now = now.Next;
            Breakthrough.To(now).ApplyTo(hero);
            (hero.bigLevel, hero.smallLevel) = now;
        }
    }

    extension(TestGame game)
    {
        public BattleManager Battle => BattleManager.Instance;

        public CardEffectManager Combat => CardEffectManager.Instance;

        public List<Card> Hand => game.Battle.playerHandCards.ConvertAll(view => BattleManager.FaceOf(view).Shown);

        /// <summary>A point of the screen on a fighter.</summary>
        public Vector2 ChestOf(Fighter fighter) => Scene.Active.Camera.WorldToScreen(fighter.Home + new Vector2(0, 0.3f));

        /// <summary>Runs until it is the hero's turn and all has come to rest, or the battle is decided.</summary>
        public TestGame AwaitMove() => game.RunUntil(
            () => game.Combat.IsDecided
                || (game.Combat is { IsIdle: true, currentUser: Card.PlayerUser } && game.Battle.PlayerCards.Children.Count == 0),
            seconds: 180);

        /// <summary>Pulls a card of the hand upward and lets go.</summary>
        public TestGame DragUp(Card card)
        {
            var face = game.Battle.playerHandCards.Select(BattleManager.FaceOf).Single(face => face.card == card);
            // In a full hand only a card's left edge shows, and the row needs a moment to close up.
            var grip = game.Run(0.3f).ScreenRect(face).PointAt(new Vector2(0.12f, 0.5f));
            return game.Drag(grip, grip + new Vector2(0, 320), frames: 2);
        }

        /// <summary>Plays a card and waits for all that follows from it.</summary>
        public TestGame Play(Card card) => game.DragUp(card).RunUntil(() => !game.Hand.Contains(card), seconds: 2).AwaitMove();

        public TestGame EndTurn() => game.Click("结束回合").AwaitMove();

        /// <summary>
        /// Plays to the end by a plain strategy: free cards first, then the dearest that can be paid, always at the
        /// opponent that the battle offers.
        /// </summary>
        /// <returns>Whether the hero won.</returns>
        public bool FightDuel(int mostRounds = 60)
        {
            while (!game.AwaitMove().Combat.IsDecided && game.Battle.roundCount <= mostRounds)
            {
                var affordable = game.Hand.FindAll(card => card.left <= Fighter.Hero.Mana.fali);
                if ((affordable.Find(card => card.left == 0) ?? affordable.MaxBy(card => card.left)) is { } card)
                    game.Play(card);
                else
                    game.EndTurn();
            }
            return game.Combat.IsWon;
        }

        /// <summary>Waits for the battle that is being entered, wins it and returns to the world.</summary>
        public TestGame WinDuel()
        {
            game.RunUntil(() => game.SceneIndex == (int)ScenesEnum.Battle).Settle();
            return game.FightDuel() ? game.LeaveVictory() : throw game.Failure("The hero did not win the battle.");
        }

        /// <summary>Waits for the battle that is being entered, and only ends turns until the hero has fallen.</summary>
        public TestGame LoseDuel()
        {
            game.RunUntil(() => game.SceneIndex == (int)ScenesEnum.Battle).Settle().AwaitMove();
            for (var round = 0; round < 200 && !game.Combat.IsDecided; round++)
                game.EndTurn();
            if (!game.Combat.IsLost)
                throw game.Failure("The hero did not fall.");
            return game.RunUntil(() => game.SceneIndex != (int)ScenesEnum.Battle).Settle();
        }

        public TestGame LeaveVictory() => game.RunUntil(() => game.Shows("战斗胜利")).Click("离开").Settle();
    }
}
