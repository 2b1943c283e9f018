using CangLuo.Game.Alliance;
using CangLuo.Scenes.City;

namespace CangLuo.Tests.Play.Alliance;

/// <summary>Starts the alliance game at a chosen point, and reads and checks its record.</summary>
public static class AllianceGame
{
    /// <summary>A new game in the city, with its welcome still open.</summary>
    public static TestGame New() =>
        TestGame.Start(index: (int)QovScenesEnum.City, prepare: _ => Prefs.SetInt(QovPlayerPrefsKeysConst.IS_NEW_GAME, 1));

    /// <summary>Enters a scene from a save: a new game's, past the welcome, changed by <paramref name="prepare"/>.</summary>
    public static TestGame Prepared(
        Action<QovPlayerDataDTO>? prepare = null, QovScenesEnum scene = QovScenesEnum.City, int seed = 1) =>
        TestGame.Start(index: (int)scene, seed: seed, prepare: _ => WriteSave(prepare));

    public static void WriteSave(Action<QovPlayerDataDTO>? prepare = null)
    {
        var record = new QovPlayerDataStore().GetFirstPlayerDataDTO();
        record.hadNewTip = true;
        prepare?.Invoke(record);
        SaveFolder.Prepare(SaveFile.Alliance.Path);
        Assert.True(SaveFile.Alliance.TryWrite(record));
    }

    extension(TestGame game)
    {
        /// <summary>The loaded scene's record.</summary>
        public QovPlayerDataDTO Record => game.Find<QovPlayerDataStore>().playerDataDTO;

        public CommonModule Hub => game.Find<CommonModule>();

        public int LingShi => SafeUtils.GetLingShiOrXianYu(game.Record.lingShi);

        public int XianYu => SafeUtils.GetLingShiOrXianYu(game.Record.xianYu);

        /// <summary>Drags the town until a building is in view, and clicks it.</summary>
        public TestGame Enter(Landmark landmark)
        {
            var building = Scene.FindNamed(landmark.Name) ?? throw game.Failure($"There is no {landmark.Name} here.");
            var middle = Screen.Size / 2;
            var away = game.Settle().ScreenRect(building).Center - middle;
            if (away.Length() > 100)
                game.Drag(middle + away / 2, middle - away / 2);
            return game.Click(building);
        }

        /// <summary>Ends the program without warning, lets time pass, and continues the saved game.</summary>
        public TestGame QuitAndContinue(double hours = 0, double minutes = 0)
        {
            game.Now += TimeSpan.FromHours(hours) + TimeSpan.FromMinutes(minutes);
            return game.Restart(index: (int)QovScenesEnum.Start).Click("继续").Settle();
        }

        /// <summary>Asserts that every disciple is counted exactly once, and that no count is negative.</summary>
        public TestGame CountsAddUp()
        {
            var record = game.Record;
            foreach (var realm in record.zhongMen.Values.SelectMany(sect => sect.xiuShiDatas.Values))
            {
                int[] states =
                [
                    realm.daiMing, realm.zhenZhan, realm.yangShan, realm.biGuan,
                    realm.shenChan, realm.duCha, realm.zhaoMu, realm.lianZhi,
                ];
                Assert.Equal(realm.totalNums, states.Sum());
                Assert.DoesNotContain(states, count => count < 0);
            }
            Assert.All(record.jiaZhu.Values, family => Assert.InRange(family.daiMing, 0, family.totalNums));
            Assert.DoesNotContain(record.goods.Values.Append(game.LingShi).Append(game.XianYu), count => count < 0);
            return game;
        }
    }
}
