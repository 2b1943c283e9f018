using CangLuo.Game.Cultivation.Character;
using CangLuo.Game.Cultivation.Items;
using CangLuo.Game.World;
using CangLuo.Game.World.Encounters;
using CangLuo.Scenes.World.Places;
using CangLuo.Scenes.World.Places.Kit;
using CangLuo.Tests.Play.CardBattle;
using CangLuo.Tests.Play.Menus;
using CangLuo.Tests.Play.Story;
using CangLuo.Tests.Play.World;
using static CangLuo.Game.Foundation.ScenesEnum;

namespace CangLuo.Tests.Play.Bot;

/// <summary>
/// Earns what the story asks as a player would: it fights the foes of the fields with its deck, sleeps at home, cultivates
/// and breaks through from the menu, and trades. It reads only what the screen shows (its pools and purse, the foes'
/// name tags, the clock), from the record where that is simpler, and changes the game only through the controls.
/// </summary>
public sealed partial class Wanderer : IProvision
{
    private const float DuelFrame = 0.25f, WaitFrame = 2;

    /// <summary>Below these shares of health or state of mind it goes home to sleep before the next fight.</summary>
    private const float TiredHealth = 0.55f, TiredMind = 0.35f;

    /// <summary>Foes this many realms below the hero pay too little to be sought out.</summary>
    private const int Beneath = 3;

    private const string HighestRealm = "筑基后期";

    private static readonly Spot QuietRoom = (23, 91), Bed = (24.8, 92.3);

    private static readonly string[] Realms = [.. AllRealms()];

    private readonly TestGame game;

    /// <summary>The half-day, as counted by the regrowth of foes at noon and midnight, in which each ground was cleared.</summary>
    private readonly Dictionary<ScenesEnum, int> cleared = [];

    /// <summary>Foes that beat the hero, by name, and the realm he was at.</summary>
    private readonly Dictionary<string, int> feared = [];

    public Wanderer(TestGame game)
    {
        this.game = game;
        game.AroundFrame = frame =>
        {
            frame();
            Seconds += game.FrameSeconds;
        };
    }

    /// <summary>Real seconds of play at the game's own speed: the frames with their lengths.</summary>
    public double Seconds { get; private set; }

    public int Won { get; private set; }

    public int Lost { get; private set; }

    /// <summary>The longest stretch between two steps of the story that was spent only earning.</summary>
    public (string What, double Seconds) Longest { get; private set; } = ("nothing", 0);

    public List<string> Log { get; } = [];

    private Attribute Hero => game.Save.attribute;

    private int Rank => RankOf($"{Realm.Of(Hero)}");

    private static int HalfDay => TimeControl.Instance.day * 2 + (TimeControl.Instance.hour >= WorldGame.Noon ? 1 : 0);

    public TestGame GrowTo(TestGame game, string realm) => Earn($"真元 for {realm}", () =>
    {
        while (Rank < RankOf(realm))
        {
            if (!Cultivate(realm))
                Hunt(() => Rank >= RankOf(realm), realm);
        }
    });

    /// <summary>Buys and takes from the warehouse what it can each day, and hunts for the rest of the day.</summary>
    public TestGame Gather(TestGame game, params (string Id, int Count)[] goods) =>
        Earn(string.Join(" and ", goods.Select(need => $"{need.Count} {Name(need.Id)}")), () =>
        {
            for (Restock(goods); Lacking(goods); Restock(goods))
            {
                var day = TimeControl.Instance.day;
                Hunt(() => TimeControl.Instance.day != day, HighestRealm);
            }
            spendsOnDrugs = true;
        });

    /// <summary>
    /// Hunts while it waits, but does not break through: the story may ask first for what the hero is. Once he has
    /// grown as far as he can, it only lets the clock run.
    /// </summary>
    public TestGame AwaitLetter(TestGame game, string words)
    {
        if (Rank == RankOf(HighestRealm))
            return game.AwaitLetter(words);
        var (place, spot, start) = (game.Place, game.HeroAt, Seconds);
        Hunt(() => HasLetter(words), realm: null);
        GoTo(place, spot);
        Log.Add($"day {TimeControl.Instance.day}: {(Seconds - start) / 60:0.0} minutes hunting while the letter \"{words}\" was awaited");
        return game.HasLetter(words);
    }

    /// <summary>The figures of the play so far.</summary>
    public string Report() =>
        $"{TimeControl.Instance.day} days, {Won} fights won and {Lost} lost, {Seconds / 60:0.0} minutes of play; "
        + $"the longest earning took {Longest.Seconds / 60:0.0} minutes, for {Longest.What}";

    private static IEnumerable<string> AllRealms()
    {
        for (var realm = new Realm(LevelConstant.LianQi, 0); realm.Big <= LevelConstant.YuanYin; realm = realm.Next)
            yield return $"{realm}";
    }

    private static int RankOf(string realm) => Array.IndexOf(Realms, realm) is >= 0 and var rank
        ? rank
        : throw new ArgumentException($"No realm is called {realm}.");

    private bool HasLetter(string words) => game.Save.letter.Values.Any(letter => letter.content.Contains(words));

    private string Name(string goodsId) => TalkManager.Instance.goodsStore.goodsMap[goodsId].name;

    private bool Lacking((string Id, int Count)[] goods) => goods.Any(need => game.Save.goods.Held(need.Id) < need.Count);

    /// <summary>Earns from where the hero stands, and comes back there.</summary>
    private TestGame Earn(string what, Action earn)
    {
        var (place, spot, start) = (game.Place, game.HeroAt, Seconds);
        earn();
        GoTo(place, spot);
        var spent = Seconds - start;
        Log.Add($"day {TimeControl.Instance.day}: {spent / 60:0.0} minutes earning {what}; {Realm.Of(Hero)}, {Won}/{Lost} fights");
        if (spent > Longest.Seconds)
            Longest = (what, spent);
        return game;
    }

    /// <summary>Converts essence when it would overflow or fill the true essence, and breaks through as far as a realm.</summary>
    /// <returns>Whether it broke through.</returns>
    private bool Cultivate(string? realm)
    {
        if (Hero.lingYun > 0 && Hero.zhenYuan < Hero.zhenYuanMax
            && (Hero.lingYun * 4 >= Hero.lingYunMax * 3 || Hero.zhenYuan + Hero.lingYun / 2 >= Hero.zhenYuanMax))
        {
            TakeDrugs();
            game.Open("修炼").Click("炼化灵蕴").Hears("灵蕴已全部炼化为真元");
            CloseDialogs();
        }
        if (realm is null || Hero.zhenYuan < Hero.zhenYuanMax || Rank >= RankOf(realm))
            return false;
        game.BreakThrough();
        CloseDialogs();
        return true;
    }

    private void CloseDialogs()
    {
        while (game.CanClick(Pieces.CloseButtonName))
            game.Close();
    }

    /// <summary>Goes round the grounds of its realm and fights what is there, sleeping when tired or when all are cleared.</summary>
    /// <param name="until">When to stop.</param>
    /// <param name="realm">How far it breaks through on the way.</param>
    private void Hunt(Func<bool> until, string? realm)
    {
        while (!until() && !Cultivate(realm))
        {
            var ground = Grounds().FirstOrDefault(place => cleared.GetValueOrDefault(place, -1) != HalfDay);
            if (ground == default || IsTired)
            {
                Sleep(untilRegrowth: ground == default);
                continue;
            }
            GoTo(ground);
            SaveGame();
            while (!until() && !IsTired && NextFoe() is { } foe)
            {
                Fight(foe);
                Cultivate(realm);
            }
            if (IsTired)
                Sleep(untilRegrowth: false);
            else if (!until())
                cleared[ground] = HalfDay;
        }
    }

    private bool IsTired => Hero.qixue < Hero.qixueMax * TiredHealth || Hero.xinjing < Hero.xinjingMax * TiredMind;

    /// <summary>Where foes of the hero's realm live, in the order of a round from the city.</summary>
    private IEnumerable<ScenesEnum> Grounds()
    {
        if (Rank < RankOf("炼气九层"))
            yield return Lanxi;
        yield return FangFengShan;
        if (Rank >= RankOf("炼气九层"))
            yield return Dong;
        if (Rank >= RankOf("筑基初期"))
            yield return FangFengShan2;
    }

    /// <summary>
    /// The nearest foe of the place, as one who has walked it knows them, whose name tag gives the hero's realm or a little
    /// below, and who has not beaten him at this realm.
    /// </summary>
    private TriggerFight? NextFoe()
    {
        var foes = from fight in Scene.FindAll<TriggerFight>()
                   where !fight.noTrigger
                   let tag = fight.Object.FindAll<Text>().Select(text => text.Plain).FirstOrDefault(text => text.Contains('·'))
                   where tag is not null
                   let rank = RankOf(tag.Split('·')[1])
                   where rank <= Rank && rank >= Rank - Beneath && feared.GetValueOrDefault(tag, -1) != Rank
                   orderby Vector2.Distance(fight.Object.Position, game.HeroAt)
                   select fight;
        return foes.FirstOrDefault(fight => WayFinder.Find(game.HeroAt, fight.Object.Position, 0.3f) is not null);
    }

    private void Fight(TriggerFight foe)
    {
        var tag = foe.Object.FindAll<Text>().Select(text => text.Plain).First(text => text.Contains('·'));
        Approach(foe.Object.Position, within: 0.3f);
        game.RunUntil(() => game.SceneIndex == (int)Battle, seconds: 5).Settle();
        var usual = game.FrameSeconds;
        game.FrameSeconds = DuelFrame;
        var won = game.FightDuel(mostRounds: 300);
        if (!game.Combat.IsDecided)
            throw game.Failure($"The fight with {tag} is not decided after 300 rounds.");
        if (won)
        {
            Won++;
            game.LeaveVictory();
        }
        else
        {
            Lost++;
            feared[tag] = Rank;
            Log.Add($"day {TimeControl.Instance.day}: lost to {tag} at {Realm.Of(Hero)}");
            game.RunUntil(() => game.SceneIndex != (int)Battle).Settle();
            game.Click("读取存档").Click("读取", near: "存档一").Click("读取").Settle();
        }
        game.FrameSeconds = usual;
        if (!game.HasControl)
            throw game.Failure($"After the fight with {tag} the hero is not the player's.");
    }

    /// <summary>
    /// Walks up to a spot. Where the keys press the hero into a corner, or someone stands in the way, it steps aside and
    /// tries again.
    /// </summary>
    private void Approach(Vector2 spot, float within)
    {
        (int Right, int Up)[] asides = [(1, 0), (0, 1), (-1, 0), (0, -1)];
        for (var attempt = 0; !game.TryWalkTo(spot, within) && game.HasControl; attempt++)
        {
            if (attempt == asides.Length)
            {
                game.WalkTo(spot, within);
                return;
            }
            game.HoldKeys(asides[attempt].Right, asides[attempt].Up, seconds: 0.3f);
        }
    }

    private void SaveGame() => game.Open("系统").Click("保存", near: "存档一").Sees("存档完成").Run(1).CloseAll();

    /// <summary>Sleeps at home, and then lets the clock run to the next regrowth of the foes if asked.</summary>
    private void Sleep(bool untilRegrowth)
    {
        BuyDrugs();
        GoTo(LanxiCity4, QuietRoom);
        Rest();
        Cultivate(realm: null);
        if (!untilRegrowth)
            return;
        var (usual, now) = (game.FrameSeconds, HalfDay);
        game.FrameSeconds = WaitFrame;
        game.RunUntil(() => HalfDay != now, seconds: 13 * 60);
        game.FrameSeconds = usual;
        Rest();
    }

    private void Rest()
    {
        game.WalkTo(Bed, within: 0.8f).Frames(2).Click("歇息").Click("歇息");
        game.RunUntil(() => game.Prompt is { Options.Count: 0 }, seconds: 10).Hears("神完气足");
    }

    /// <summary>Walks to a place by the fewest passages, and in the city's interiors to the room that holds a spot.</summary>
    private void GoTo(ScenesEnum place, Vector2? spot = null)
    {
        if (game.Place == LanxiCity4 && (place != LanxiCity4 || !SameRoom(game.HeroAt, spot!.Value)))
            Leave(LanxiCity);
        foreach (var step in Route(game.Place, place == LanxiCity4 ? LanxiCity : place))
            Leave(step);
        if (place == LanxiCity4 && game.Place != LanxiCity4)
            Leave(LanxiCity4, spot);
        if (spot is { } at && Vector2.Distance(game.HeroAt, at) > 0.5f)
            Approach(at, within: 0.5f);
    }

    /// <summary>Walks into the nearest exit to a place, or the one whose arrival is nearest a spot there.</summary>
    private void Leave(ScenesEnum place, Vector2? spot = null)
    {
        var gate = Passages.From(game.Place).Where(passage => passage.There.Place == place)
            .MinBy(passage => spot is { } at
                ? Vector2.Distance(passage.There.Arrival, at)
                : Vector2.Distance(passage.Here.Exit, game.HeroAt)).Here;
        var left = Scene.Active;
        Approach(gate.Exit, within: 0.4f);
        game.RunUntil(() => Scene.Active != left, seconds: 5).Frames(2).Settle();
    }

    /// <summary>The rooms of the interiors lie far apart.</summary>
    private static bool SameRoom(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 12;

    private static List<ScenesEnum> Route(ScenesEnum from, ScenesEnum to)
    {
        var cameFrom = new Dictionary<ScenesEnum, ScenesEnum> { [from] = from };
        for (var frontier = new Queue<ScenesEnum>([from]); frontier.TryDequeue(out var place) && place != to;)
        {
            foreach (var next in Passages.From(place).Select(passage => passage.There.Place).Where(next => next != LanxiCity4))
            {
                if (cameFrom.TryAdd(next, place))
                    frontier.Enqueue(next);
            }
        }
        var route = new List<ScenesEnum>();
        for (var place = to; place != from; place = cameFrom[place])
            route.Insert(0, place);
        return route;
    }
}
