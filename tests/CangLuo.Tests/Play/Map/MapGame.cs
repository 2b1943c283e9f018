using CangLuo.Game.Alliance.Map;
using CangLuo.Tests.Play.Alliance;
using CangLuo.Tests.Play.FormationBattle;

namespace CangLuo.Tests.Play.Map;

/// <summary>Steps that the tests of the map share.</summary>
public static class MapGame
{
    /// <summary>Opens the map from a new game's save, changed by <paramref name="prepare"/>.</summary>
    public static TestGame Open(Action<QovPlayerDataDTO>? prepare = null, int seed = 1) =>
        AllianceGame.Prepared(prepare, QovScenesEnum.Map, seed);

    extension(QovPlayerDataDTO record)
    {
        /// <summary>Takes the first so many small points of a region, with nobody posted.</summary>
        public void Hold(string region, int points) =>
            record.resourcePoints[region] =
                new(Enumerable.Range(0, points).Select(n => KeyValuePair.Create($"{n}", new PaiQianDTO())));

        public void HoldCity(string id, int level = 1) =>
            record.citys[id] = new CityPaiQianDTO { nxsLv = level, yblLv = level, nxsPaiQian = new(), yblPaiQian = new() };

        public void Climb(string realm, int stage) => record.miJings[realm] = new MiJingAboutDTO { maxGuangKa = stage };

        public int ArmySize => record.buildGroup.Values.Sum(slot => slot.number);

        public int Wounded => record.Realms.Sum(realm => realm.yangShan);

        public int Headcount => record.Realms.Sum(realm => realm.totalNums);

        private IEnumerable<XiuShiData> Realms => record.zhongMen.Values.SelectMany(sect => sect.xiuShiDatas.Values);
    }

    extension(TestGame game)
    {
        /// <summary>The names on the markers that show, in view or not.</summary>
        public List<string> Markers =>
            [.. Scene.FindAll<MapMarker>().Select(marker => marker.Object.FindAll<Text>().First().Plain)];

        /// <summary>Drags the map until a place is in the middle, or as near it as the edge allows.</summary>
        public TestGame TravelTo(string place)
        {
            var (middle, sign) = (Screen.Size / 2, game.Settle().SignOf(place).Position);
            return Vector2.Distance(sign, middle) < 100 ? game : game.Drag(middle, 2 * middle - sign, frames: 2);
        }

        public TestGame Visit(string place) => game.TravelTo(place).Click(game.SignOf(place));

        /// <summary>Waits for the battle scene and lets the stage be fought out.</summary>
        public TestGame Fight()
        {
            var usual = game.FrameSeconds;
            game.Settle().FrameSeconds = 0.25f;
            game.RunUntil(() => !game.Battle.battleEnd).FightToTheEnd().FrameSeconds = usual;
            return game;
        }

        /// <summary>Fights stage after stage, until the last is won or the army is beaten.</summary>
        public TestGame FightThrough()
        {
            while (game.Fight().CanClick("继续"))
                game.Click("继续");
            return game;
        }

        /// <summary>Leaves the battle, and checks that the map has come back.</summary>
        public TestGame Leave(string caption = "离开")
        {
            Assert.Equal((int)QovScenesEnum.Map, game.Click(caption).Settle().SceneIndex);
            return game.CountsAddUp();
        }

        /// <summary>Quits without warning, continues the saved game, and goes out to the map again.</summary>
        public TestGame RestartToMap() => game.QuitAndContinue().Click("出征").Settle();

        public SceneObject SignOf(string place) =>
            Scene.FindAll<FollowWorldObj>().FirstOrDefault(sign => sign.Object.FindAll<Text>().First().Plain == place)?.Object
            ?? throw game.Failure($"The map has no marker \"{place}\".");
    }
}
