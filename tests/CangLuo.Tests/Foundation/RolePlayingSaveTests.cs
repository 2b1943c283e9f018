/*
 * Checks how the role-playing record is found, corrected on load, saved and shown at start. Most
 * tests put a record into the preferences as JSON through Load, launch a PlayerDataStore in a
 * chosen scene, and read the record that the store then holds. The corrections depend on the
 * scene, the realm and the story flags, so a test sets just those that matter to it. The sandbox
 * game is opened for each test and disposed after it.
 */
using static CangLuo.Game.Foundation.PlayerPrefsKeysConst;

namespace CangLuo.Tests.Foundation;

public sealed class RolePlayingSaveTests : IDisposable
{
    private readonly TestGame game = Sandbox.Open();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_record_comes_from_the_hand_off_else_the_slot_else_the_template()
    {
        var store = game.Launch(new PlayerDataStore { player = new SceneObject().At(144.5f, 83.25f) }, sceneIndex: 6);
        Assert.NotEmpty(store.playerDataDTO.used);
        var files = Directory.GetFiles(SaveFolder.PathOf("")).Select(Path.GetFileName);
        Assert.Equal(["playerData.txt", "playerData1.txt", "playerData2.txt"], files.Order());

        // Slot 3 is saved with 1 and the hand-off with 2, so the value read tells which source was
        // used.
        store.playerDataDTO.lingshi = 1;
        Assert.True(store.saveData(3));
        store.playerDataDTO.lingshi = 2;
        store.HandOff();
        Prefs.SetInt(DOCUMENT_INDEX, 3);

        // The first launch takes the hand-off and uses it up; the second therefore falls back to
        // slot 3, whose position was taken from the player object and scene 6.
        Assert.Equal(2, game.Launch(new PlayerDataStore()).playerDataDTO.lingshi);
        var saved = game.Launch(new PlayerDataStore()).playerDataDTO;
        Assert.Equal((1, 6, 144.5, 83.25), (saved.lingshi, saved.position.secceIndex, saved.position.x, saved.position.y));
    }

    [Fact]
    public void A_load_restores_maxima_and_caps()
    {
        // No story flag is set here, so the base stats are not recomputed and qixueMax keeps its
        // 5, to which qixue 9 is cut. Goods above 999 are cut to 999, but -1 passes unchanged.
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
    public void Base_stats_follow_the_realm_and_the_pills_taken(int realm, int step, int health, int strength, int spell)
    {
        // Ten of pill 103 add 10 to strength and twenty of pill 104 add 20 to spell power. At
        // realm 0, step 3 that makes 1 + 10 = 11 and 2 + 20 = 22.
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
    public void Base_stats_are_left_alone_before_the_second_chapter_and_from_the_third_realm_on(int realm, bool event4)
    {
        var record = Load(new() { attribute = { bigLevel = realm, qixueMax = 77 }, playerEvent = { event4 = event4 } });

        Assert.Equal(77, record.attribute.qixueMax);
    }

    /// <summary>
    /// The city sets the ban and switches technique 1 off, Dong2 lifts a ban already set, and the
    /// battle leaves both as they were.
    /// </summary>
    [Theory]
    [InlineData(ScenesEnum.LanxiCity, false, true, false)]
    [InlineData(ScenesEnum.Dong2, true, false, true)]
    [InlineData(ScenesEnum.Battle, false, false, true)]
    public void The_demonic_art_is_banned_outside_the_warded_cave(ScenesEnum scene, bool before, bool banned, bool switchedOn)
    {
        var story = new PlayerEvent { event2_3 = true, cantJiaGe = before };
        var record = Load(new() { playerEvent = story, gongfaIsOpen = { ["1"] = true } }, scene);

        Assert.Equal((banned, switchedOn), (record.playerEvent.cantJiaGe, record.gongfaIsOpen["1"]));
    }

    [Fact]
    public void Starting_names_the_hero_and_shows_unread_letters()
    {
        var count = new Text();
        var badge = new SceneObject().Holding(count).Hidden();
        Prefs.SetString(PLAYER_DATA, """{"newLetter":2,"attribute":{"smallLevel":2}}""");
        var store = game.Launch(
            new PlayerDataStore { playerCharacter = "", letterNewNum = badge.Add(new CountBadge { Count = count }) });

        // The small level counts from zero, so 2 shows as the third layer.
        Assert.Equal("dud <size=35><color=#574E48>【炼气三层】</color></size>", store.playerCharacter!.Name);
        Assert.Equal((true, "2"), (badge.ActiveSelf, count.Value));
    }

    [Fact]
    public void Flags_answer_to_their_exact_names_only()
    {
        // event5_appoint is a member but not one of the flags, so setting it logs an error and
        // changes nothing; the capital E in the other name fails likewise and reads as false.
        game.ExpectError("event5_appoint").ExpectError("Event10_receive_notice");
        var story = new PlayerEvent();
        story.SetFlag("event10_receive_notice", true);
        story.SetFlag("event5_appoint", true);

        Assert.True(story.event10_receive_notice && story.GetFlag("event10_receive_notice"));
        Assert.False(story.event5_appoint || story.GetFlag("Event10_receive_notice"));
    }

    /// <summary>
    /// Goes through the hand-off, which wins over a slot. The result is a new object read from
    /// JSON, so assertions must use it and not the record passed in.
    /// </summary>
    private PlayerDataDTO Load(PlayerDataDTO record, ScenesEnum scene = ScenesEnum.YeWai)
    {
        Prefs.SetString(PLAYER_DATA, Json.Write(record));
        return game.Launch(new PlayerDataStore(), (int)scene).playerDataDTO;
    }
}
