using static CangLuo.Game.Foundation.PlayerPrefsKeysConst;

namespace CangLuo.Tests.Foundation;

public sealed class RolePlayingSaveTests : IDisposable
{
    private readonly Sandbox game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheRecordComesFromTheHandOffElseTheSlotElseTheTemplate()
    {
        var store = game.Start(new PlayerDataStore { player = new SceneObject().At(144.5f, 83.25f) }, sceneIndex: 6);
        Assert.NotEmpty(store.playerDataDTO.used);
        var files = Directory.GetFiles(SaveFolder.PathOf("")).Select(Path.GetFileName);
        Assert.Equal(["playerData.txt", "playerData1.txt", "playerData2.txt"], files.Order());

        store.playerDataDTO.lingshi = 1;
        Assert.True(store.saveData(3));
        store.playerDataDTO.lingshi = 2;
        store.HandOff();
        Prefs.SetInt(DOCUMENT_INDEX, 3);

        Assert.Equal(2, game.Start(new PlayerDataStore()).playerDataDTO.lingshi);
        var saved = game.Start(new PlayerDataStore()).playerDataDTO;
        Assert.Equal((1, 6, 144.5, 83.25), (saved.lingshi, saved.position.secceIndex, saved.position.x, saved.position.y));
    }

    [Fact]
    public void ALoadRestoresMaximaAndCaps()
    {
        var record = Load(new()
        {
            lingshi = 12000,
            goods = { ["1"] = 1500, ["2"] = 999, ["3"] = -1 },
            attribute = { qixue = 9, qixueMax = 5 },
        });

        Assert.Equal((9999, 5), (record.lingshi, record.attribute.qixue));
        Assert.Equal([999, 999, -1], record.goods.Values);
        Assert.Equal((1000, 2000), (record.attribute.lingYunMax, record.attribute.zhenYuanMax));
    }

    [Theory]
    [InlineData(0, 3, 100, 1, 2)]
    [InlineData(0, 7, 130, 2, 2)]
    [InlineData(0, 9, 190, 2, 3)]
    [InlineData(0, 12, 280, 2, 3)]
    [InlineData(1, 0, 460, 2, 3)]
    [InlineData(1, 1, 560, 3, 4)]
    [InlineData(1, 2, 660, 3, 5)]
    public void BaseStatsFollowTheRealmAndThePillsTaken(int realm, int step, int health, int strength, int spell)
    {
        var hero = Load(new()
        {
            attribute = { bigLevel = realm, smallLevel = step },
            playerEvent = { event2 = true },
            yaoNum = { ["103"] = 10, ["104"] = 20 },
        }).attribute;

        Assert.Equal((health, strength + 10, spell + 20), (hero.qixueMax, hero.liLiang, hero.shuFa));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(0, false)]
    public void BaseStatsAreLeftAloneBeforeTheSecondChapterAndFromTheThirdRealmOn(int realm, bool event4)
    {
        var record = Load(new() { attribute = { bigLevel = realm, qixueMax = 77 }, playerEvent = { event4 = event4 } });

        Assert.Equal(77, record.attribute.qixueMax);
    }

    [Theory]
    [InlineData(ScenesEnum.LanxiCity, false, true, false)]
    [InlineData(ScenesEnum.Dong2, true, false, true)]
    [InlineData(ScenesEnum.Battle, false, false, true)]
    public void TheDemonicTechniqueIsBannedOutsideTheWardedCave(ScenesEnum scene, bool before, bool banned, bool switchedOn)
    {
        var story = new PlayerEvent { event2_3 = true, cantJiaGe = before };
        var record = Load(new() { playerEvent = story, gongfaIsOpen = { ["1"] = true } }, scene);

        Assert.Equal((banned, switchedOn), (record.playerEvent.cantJiaGe, record.gongfaIsOpen["1"]));
    }

    [Fact]
    public void StartingNamesTheHeroAndShowsUnreadLetters()
    {
        var count = new Text();
        var badge = new SceneObject().Holding(count).Hidden();
        Prefs.SetString(PLAYER_DATA, """{"newLetter":2,"attribute":{"smallLevel":2}}""");
        var store = game.Start(new PlayerDataStore { playerCharacter = "", letterNewNum = badge });

        Assert.Equal("dud <size=35><color=#574E48>【炼气三层】</color></size>", store.playerCharacter!.Name);
        Assert.Equal((true, "2"), (badge.ActiveSelf, count.Value));
    }

    [Fact]
    public void FlagsAnswerToTheirExactNamesOnly()
    {
        var story = new PlayerEvent();
        story.SetFlag("event10_receive_notice", true);
        story.SetFlag("event5_appoint", true);

        Assert.True(story.event10_receive_notice && story.GetFlag("event10_receive_notice"));
        Assert.False(story.event5_appoint || story.GetFlag("Event10_receive_notice"));
        Assert.Equal(2, game.Errors.Count());
    }

    private PlayerDataDTO Load(PlayerDataDTO record, ScenesEnum scene = ScenesEnum.YeWai)
    {
        Prefs.SetString(PLAYER_DATA, Json.Write(record));
        return game.Start(new PlayerDataStore(), (int)scene).playerDataDTO;
    }
}
