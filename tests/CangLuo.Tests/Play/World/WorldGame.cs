using CangLuo.Game.World;
using CangLuo.Game.World.Triggers;
using CangLuo.Scenes.World.Places;
using CangLuo.Scenes.World.Places.Kit;

namespace CangLuo.Tests.Play.World;

/// <summary>Starts the role-playing game at a place, and walks its hero about as a player would.</summary>
public static class WorldGame
{
    public const int Noon = 7, Midnight = 1;

    /// <summary>At a place with the story behind the hero, so that every way is open and nothing interrupts him.</summary>
    public static TestGame At(
        ScenesEnum place, Spot? spot = null, Action<PlayerDataDTO>? prepare = null, int hour = Noon, int seed = 1) =>
        From(place, spot, hour: hour, seed: seed, prepare: save =>
        {
            var flags = typeof(PlayerEvent).GetProperties().Select(flag => flag.Name).Where(name => !name.StartsWith("event5"));
            foreach (var flag in flags)
                save.playerEvent.SetFlag(flag, true);
            prepare?.Invoke(save);
        });

    /// <summary>At a place with the record of a new game, as changed by <paramref name="prepare"/>.</summary>
    public static TestGame From(
        ScenesEnum place, Spot? spot = null, Action<PlayerDataDTO>? prepare = null, int hour = Noon, int seed = 1) =>
        TestGame.Start(Games.RolePlaying, (int)place, seed: seed, prepare: _ =>
        {
            var save = SaveFile.ReadTemplate<PlayerDataDTO>();
            prepare?.Invoke(save);
            Prefs.SetString(PlayerPrefsKeysConst.PLAYER_DATA, Json.Write(save));
            HandOff.WriteClock(0, hour, 0);
            if (spot is { } at)
                HandOff.WriteArrival(at);
        });

    /// <summary>Puts the hero at the first stage of a realm.</summary>
    public static PlayerDataDTO EnterRealm(this PlayerDataDTO save, int realm)
    {
        (save.attribute.bigLevel, save.attribute.smallLevel) = (realm, 0);
        return save;
    }

    extension(TestGame game)
    {
        public ScenesEnum Place => (ScenesEnum)game.SceneIndex;

        public PlayerDataDTO Save => TalkManager.Instance.playerDataStore.playerDataDTO;

        public PlayControl Hero =>
            TalkManager.Instance.Controls?.playControl ?? throw game.Failure("The hero is not in this scene.");

        public Vector2 HeroAt => game.Hero.Object.Position;

        /// <summary>Whether the player can steer: no talk, story or fade has the hero.</summary>
        public bool HasControl =>
            FadeInOut.Instance.IsClear && TalkManager.Instance.Controls is { playerJoystick.ActiveSelf: true };

        /// <summary>
        /// Walks by the keyboard along a way round obstacles, exits and enemies, until the hero is within reach of the
        /// goal or something takes the controls from him. A trigger that holds the goal is walked into. It fails when he
        /// is stuck, or walks out of the camera's view.
        /// </summary>
        public TestGame WalkTo(Spot goal, float within = 0.25f)
        {
            game.Walk(goal, within, mayBeStuck: false);
            return game;
        }

        /// <summary>The same, round those who stand about; someone who steps in the way only ends the walk early.</summary>
        /// <returns>False if he was stopped.</returns>
        public bool TryWalkTo(Spot goal, float within = 0.25f) => game.Walk(goal, within, mayBeStuck: true);

        private bool Walk(Spot goal, float within, bool mayBeStuck)
        {
            var way = WayFinder.Find(game.HeroAt, goal, within, aroundOthers: mayBeStuck)
                ?? throw game.Failure($"There is no way from {game.HeroAt} to {goal}.");
            var hero = game.Hero;
            var (free, going) = (true, true);
            for (var next = 0; next < way.Count && going && free; next++)
                (going, free) = game.Steer(hero, way[next], mayBeStuck);
            game.Keys(0, 0);
            return free;
        }

        /// <summary>Walks up to someone by name and presses the talk button.</summary>
        public TestGame TalkTo(string name)
        {
            var offer = Scene.Active.World.FindAll<TalkOffer>()
                .FirstOrDefault(offer => offer.Object.FindAll<Text>().Any(text => text.Plain == name))
                ?? throw game.Failure($"{name} is not here.");
            return game.WalkTo(offer.Object.Position, within: 1).Frames(2).Click("交谈");
        }

        /// <summary>Walks into an exit of this place and waits for the other side.</summary>
        public TestGame Leave(Gate exit)
        {
            var left = Scene.Active;
            return game.WalkTo(exit.Exit, within: 0.4f).RunUntil(() => Scene.Active != left, seconds: 5).Frames(2);
        }

        /// <summary>Walks into the nearest exit that leads straight to a place.</summary>
        public TestGame LeaveFor(ScenesEnum place) => game.Leave(Passages.From(game.Place)
            .Where(passage => passage.There.Place == place)
            .MinBy(passage => Vector2.Distance(passage.Here.Exit, game.HeroAt)).Here);

        /// <summary>Skips to the start of a later double-hour; each change of hour on the way takes place.</summary>
        public TestGame PassHours(int count)
        {
            var clock = TimeControl.Instance;
            for (var hour = 0; hour < count; hour++)
            {
                clock.seconds = TimeControl.MaxSeconds;
                game.RunUntil(() => clock.seconds == 0);
            }
            return game;
        }

        /// <returns>
        /// Going: false once the hero is no longer the player's to steer, or has been teleported. Free: false if he was
        /// stuck, which fails unless he may be.
        /// </returns>
        private (bool Going, bool Free) Steer(PlayControl hero, Vector2 waypoint, bool mayBeStuck)
        {
            const float Patience = 3, Jump = 3;
            for (var spent = 0f; !hero.IsDestroyed && game.HasControl; spent += game.FrameSeconds)
            {
                // A key takes effect a frame late, so steer from where the stride now under way will end.
                var ahead = waypoint - hero.Object.Position - hero.Object.Get<Body>().Velocity * game.FrameSeconds;
                var stride = hero.moveSpeed * game.FrameSeconds;
                var (right, up) = (Key(ahead.X), Key(ahead.Y));
                if (ahead.Length() > Jump || (right, up) == (0, 0))
                    return (ahead.Length() <= Jump, true);
                if (spent > Patience && mayBeStuck)
                    return (false, false);
                if (spent > Patience)
                    throw game.Failure($"The hero is stuck at {hero.Object.Position} on his way to {waypoint}.");
                game.Keys(right, up);
                if (!new Rect(Vector2.Zero, Screen.Size).Contains(Scene.Active.Camera.WorldToScreen(hero.Object.Position)))
                    throw game.Failure($"The hero has walked out of view at {hero.Object.Position}.");

                int Key(float distance) => MathF.Abs(distance) > MathF.Max(0.06f, stride * 0.6f) ? MathF.Sign(distance) : 0;
            }
            return (false, true);
        }
    }
}
