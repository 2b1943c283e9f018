using CangLuo.Game.Cultivation;
using CangLuo.Game.Cultivation.Character;
using CangLuo.Game.World;
using CangLuo.Scenes.World.Places;
using CangLuo.Scenes.World.Places.Kit;
using CangLuo.Tests.Play.CardBattle;
using CangLuo.Tests.Play.Menus;
using CangLuo.Tests.Play.World;

namespace CangLuo.Tests.Play.Story;

/// <summary>What the story asks of the hero beyond what it gives him, and the time that it leaves him.</summary>
public interface IProvision
{
    /// <summary>Brings the hero to a realm, breaking through from the menu.</summary>
    TestGame GrowTo(TestGame game, string realm);

    /// <summary>Puts at least so many of each goods in the bag.</summary>
    TestGame Gather(TestGame game, params (string Id, int Count)[] goods);

    /// <summary>Lets the hours pass until the steward's letter says so.</summary>
    TestGame AwaitLetter(TestGame game, string words);
}

/// <summary>Hands the hero what the story asks, and only waits.</summary>
public sealed class Handouts : IProvision
{
    public static Handouts Instance { get; } = new();

    public TestGame GrowTo(TestGame game, string realm) => game.BreakThroughTo(realm);

    public TestGame Gather(TestGame game, params (string Id, int Count)[] goods)
    {
        foreach (var (id, count) in goods)
            game.Save.goods[id] = count;
        return game;
    }

    public TestGame AwaitLetter(TestGame game, string words) => game.AwaitLetter(words);
}

/// <summary>A player's steps through the story.</summary>
public static class StoryGame
{
    public const float Frame = 0.05f;

    private const float DuelFrame = 0.2f, PassageSeconds = 4;

    /// <summary>
    /// Sets the flags that a player would have raised by the time this one is: those of every chapter before it, and those
    /// of its own chapter up to it. The estate contest and the side story stay as in a new game.
    /// </summary>
    public static void PlayedTo(this PlayerEvent story, string flag)
    {
        var flags = typeof(PlayerEvent).GetProperties().Where(property => property.PropertyType == typeof(bool))
            .Select(property => property.Name).Where(name => !name.StartsWith("event5") && !name.StartsWith("event7")).ToList();
        var chapter = flag.Split('_')[0];
        foreach (var name in flags.TakeWhile(name => name != chapter))
            story.SetFlag(name, true);
        foreach (var name in flags.SkipWhile(name => name != chapter).Skip(1).TakeWhile(name => name != flag).Append(flag))
            story.SetFlag(name, true);
    }

    extension(TestGame game)
    {
        public PlayerEvent Flags => game.Save.playerEvent;

        /// <summary>
        /// Sits through scenes until the hero is the player's again: reads, turns pages, makes the choices given and wins
        /// the battles. The screen is looked at, under that name, when the key words are said, and they must be.
        /// </summary>
        public TestGame Watch(string name, string keyWords, params string[] choices) =>
            game.Watch(name, keyWords, choices, wins: true);

        /// <summary>The same, but the hero only stands there in any battle.</summary>
        public TestGame WatchAndLose(string name, string keyWords, params string[] choices) =>
            game.Watch(name, keyWords, choices, wins: false);

        /// <summary>Walks from place to place.</summary>
        public TestGame Travel(params ScenesEnum[] places) => places.Aggregate(game, (_, place) => game.LeaveFor(place).Settle());

        /// <summary>Walks through the door that leads to a spot of the interiors.</summary>
        public TestGame Enter(Spot room) => game.Leave(Passages.From(game.Place)
            .Where(passage => passage.There.Place == ScenesEnum.LanxiCity4)
            .MinBy(passage => Vector2.Distance(passage.There.Arrival, room)).Here).Settle();

        /// <summary>Walks up to someone whom the story has put there, and speaks to them.</summary>
        public TestGame SpeakAt(Spot spot) => game.WalkTo(spot, within: 0.9f).Frames(2).Click("交谈");

        public TestGame Use(string goods) => game.Open("背包").Click(goods).Click("使用");

        /// <summary>Is handed the essence for each breakthrough up to a realm, and makes them from the menu.</summary>
        public TestGame BreakThroughTo(string realm)
        {
            for (var hero = game.Save.attribute; $"{Realm.Of(hero)}" != realm;)
            {
                hero.zhenYuan = hero.zhenYuanMax;
                game.BreakThrough();
            }
            return game;
        }

        /// <summary>Breaks through to the next realm from the menu, with true essence full.</summary>
        public TestGame BreakThrough()
        {
            var next = Realm.Of(game.Save.attribute).Next;
            game.Open("修炼").Click("突破");
            if (game.Prompt?.Options is [var yes, _])
                game.Click(yes, near: "再等等");
            game.Hears($"境界突破至{next}");
            if (game.CanClick(Pieces.CloseButtonName))
                game.Close();
            return game;
        }

        /// <summary>Lets the hours pass until the steward's letter says so.</summary>
        public TestGame AwaitLetter(string words)
        {
            game.FrameSeconds = 2;
            game.RunUntil(() => game.Save.letter.Values.Any(letter => letter.content.Contains(words)), seconds: 3 * 12 * 60);
            game.FrameSeconds = Frame;
            return game.HasLetter(words);
        }

        /// <summary>Opens the letters, which must say this and fit their box.</summary>
        public TestGame HasLetter(string words) => game.Click("信件").Sees(words).Look($"letter-{words}").Close();

        /// <summary>The task list must have this as its only main task.</summary>
        public TestGame HasTask(string name)
        {
            Assert.Equal(name, Assert.Single(game.Save.task.Values, task => task.type == 0).name);
            return game.Open("任务").Sees(name).CloseAll();
        }

        private TestGame Watch(string name, string keyWords, string[] choices, bool wins)
        {
            var (toChoose, heard) = (new Queue<string>(choices), false);
            game.RunUntil(() => !game.HasControl, seconds: 3);
            for (var idle = 0f; !game.IsAtRest; game.Frames(1))
            {
                if (!heard && FadeInOut.Instance.IsClear && game.Shows(keyWords))
                {
                    game.Run(Scene.FindAll<SystemTip>().Any() ? PassageSeconds : 0.8f).Look($"story-{name}");
                    heard = true;
                }
                idle = game.GoOn(toChoose, wins) ? 0 : idle + game.FrameSeconds;
                if (idle > 15)
                    throw game.Failure($"The scene \"{name}\" has stalled.");
            }
            return heard && toChoose.Count == 0 ? game : throw game.Failure($"{name} skipped its key words or a choice.");
        }

        private bool IsAtRest => game.HasControl || game.Place == ScenesEnum.Start && FadeInOut.Instance.IsClear;

        /// <returns>Whether the game was waiting for the player.</returns>
        private bool GoOn(Queue<string> choices, bool wins)
        {
            if (!FadeInOut.Instance.IsClear)
                return false;
            if (game.Prompt is { } prompt)
                game.Answer(prompt, choices);
            else if (Scene.FindAll<SystemTip>().Any())
                game.ClickAt(Screen.Size / 2);
            else if (LoadHelpPanel.InstanceOrNull is { Panel.ActiveSelf: true })
                game.Click(game.CanClick("知道了") ? "知道了" : "下一页");
            else if (MenuController.InstanceOrNull is { shentongPanel.ActiveSelf: true })
                game.Close();
            else if (game.Place == ScenesEnum.Battle && !Scene.FindAll<Flowchart>().Any(chart => chart.IsBusy))
                game.Fight(wins);
            else
                return false;
            return true;
        }

        private void Answer(Prompt prompt, Queue<string> choices)
        {
            Assert.DoesNotContain(RichText.Strip(prompt.Text), it => !char.IsWhiteSpace(it) && !GameFont.HasGlyph(it));
            if (prompt.Options.Count == 0)
                game.Press(new Vector2(Screen.Width / 2f, 150)).Release();
            else
                game.Click(choices.TryDequeue(out var choice) ? choice : throw game.Failure("An unforeseen choice came."));
        }

        private void Fight(bool wins)
        {
            game.FrameSeconds = DuelFrame;
            _ = wins ? game.WinDuel() : game.LoseDuel();
            game.FrameSeconds = Frame;
        }
    }
}
