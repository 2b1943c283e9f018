/*
 * Drives saving and loading by clicking the game's own labelled buttons, then checks what that
 * leaves behind: scene, hero position, clock, preferences, the index file and the slot files.
 * SavedInSlotTwo plays up to a finished save and leaves the slot panel open; OpenSlots restarts
 * that game at the title, and Load clicks through the confirmation. Some tests overwrite the index
 * or a slot file by hand between these steps, so the order of writing, restarting and opening the
 * panel matters.
 */
using CangLuo.Game.World;
using CangLuo.Game.World.Slots;
using CangLuo.Scenes.World.Places;
using static CangLuo.Game.Foundation.PlayerPrefsKeysConst;

namespace CangLuo.Tests.Play.World;

public sealed class SlotTests
{
    private const int Title = (int)ScenesEnum.Start;

    [Fact]
    public void The_title_leads_to_the_collection_the_start_menu_and_a_new_game()
    {
        using var game = TestGame.Start(Games.RolePlaying, Title).Look("rpg-title");

        Assert.Equal(CangLuo.Scenes.SceneCatalog.CardCollection, game.Click("卡牌收藏").Settle().SceneIndex);
        // The collection has replaced the title scene, so the game is restarted at the title
        // before the way to the start menu is tried.
        game.Restart(Games.RolePlaying, Title).Click("返回沧珞盟").Settle().Click("岚汐问道").Settle();
        game.Click("新的旅程").RunUntil(() => game.Place == ScenesEnum.YeWai);

        Assert.Equal((new Vector2(44, 28), 0, 4), (game.HeroAt, TimeControl.Instance.day, TimeControl.Instance.hour));
    }

    [Fact]
    public void A_saved_game_is_loaded_after_a_restart_at_the_same_place_and_hour()
    {
        using var game = SavedInSlotTwo();
        var seconds = game.Find<PlayerPositionStore>().positions[2]!.seconds;
        game.Sees("存档完成", $"房风山【144.5/83.25】5:{seconds}").Look("slots-in-play");
        Assert.Equal(
            $"#,场景index,位置X,位置Y,日,时辰,秒\nX,,,,,,\n存档2,6,144.5,83.25,0,5,{seconds}\nX,,,,,,\n",
                File.ReadAllText(PlayerPositionStore.FilePath));

        // Cancelling has to leave the player at the title, so the scene is checked before anything
        // is loaded.
        OpenSlots(game).Look("slots-at-title").Click("读取", near: "存档二").Look("slot-confirm").Click("取消");
        Assert.Equal(Title, game.Settle().SceneIndex);
        // These stale values stand for a game left earlier. Loading must replace the player data,
        // shown by 777 coming back, and must remove the enemy flag.
        Prefs.SetInt(ENEMY_ACTIVE_FLAG_INDEX, 7);
        Prefs.SetString(PLAYER_DATA, "{}");
        Load(game, "存档二").RunUntil(() => game.Place == ScenesEnum.FangFengShan);

        Assert.Equal((new Vector2(144.5f, 83.25f), 777), (game.HeroAt, game.Save.lingshi));
        Assert.Equal((5, seconds), (TimeControl.Instance.hour, TimeControl.Instance.seconds));
        Assert.False(Prefs.HasKey(ENEMY_ACTIVE_FLAG_INDEX));
    }

    [Fact]
    public void A_place_that_the_description_only_numbers_is_named_beside_it()
    {
        using var game = TestGame.Start(Games.RolePlaying, Title);
        // The row holds scene 16, position, day 2, hour 11 and second 59. The description shows it
        // as 16【-30.25/120.75】11:59, without the day.
        File.WriteAllText(PlayerPositionStore.FilePath, "#\n存档1,16,-30.25,120.75,2,11,59\n");

        OpenSlots(game).Sees("16【-30.25/120.75】11:59", PlaceCatalog.Plans[ScenesEnum.YaoZuDi1].Name).Look("slots-numbered");
    }

    [Fact]
    public void A_slot_can_be_copied_and_loaded_at_a_safe_spot()
    {
        using var game = SavedInSlotTwo();

        OpenSlots(game).Click("复制", near: "存档二").Click("脱困读取", near: "存档二").Settle();

        Assert.Equal(777, Json.Read<PlayerDataDTO>(game.Clipboard!).lingshi);
        // The hero was saved at (144.5, 83.25), so the small shift to (144.26, 83.67188) shows
        // that this button does not use the saved point as it stands.
        Assert.Equal(new Vector2(144.26f, 83.67188f), game.HeroAt);
    }

    /// <summary>
    /// Slot one has no row in the index and is refused as empty. Slot two has one, but its file
    /// cannot be read, which gives the other message.
    /// </summary>
    [Theory]
    [InlineData("存档一", "not a save", "此处尚无存档")]
    [InlineData("存档二", "not a save", "存档已丢失或损坏")]
    [InlineData("存档二", "", "存档已丢失或损坏")]
    public void A_slot_that_will_not_load_is_refused_and_nothing_changes(string slot, string content, string refusal)
    {
        using var game = SavedInSlotTwo();
        File.WriteAllText(SaveFile.Slot(2).Path, content);

        Load(OpenSlots(game), slot).Sees(refusal).Run(2);

        Assert.Equal((Title, false, content),
            (game.SceneIndex, Prefs.HasKey(DOCUMENT_INDEX), File.ReadAllText(SaveFile.Slot(2).Path)));
    }

    [Fact]
    public void A_damaged_line_of_the_index_costs_only_its_own_slot()
    {
        using var game = WorldGame.At(ScenesEnum.BigMap);
        // Row one breaks off at a word where a number belongs, while row two is whole. Saving to
        // slot one later rewrites the file: row two keeps 20.125 although the panel shows 20.12,
        // row three becomes blank and row four is gone.
        File.WriteAllText(PlayerPositionStore.FilePath,
            "#\n存档1,6,oops\n存档2,8,20.125,20,3,5,12\n存档3,9,1,1,1,1,1\n存档4,6,1,1,1,1,1\n");
        // The index was changed while the game was running, so the scene is entered again before
        // the panel is read.
        TalkManager.Instance.EntterNextScence(ScenesEnum.BigMap);

        game.Settle().Click("菜单").Click("系统").Sees("茂元镇【20.12/20】5:12").Click("保存", near: "存档一");

        Assert.Equal(["存档2,8,20.125,20,3,5,12", "X,,,,,,"], File.ReadAllLines(PlayerPositionStore.FilePath)[2..]);
    }

    [Fact]
    public void A_save_that_is_refused_or_fails_leaves_the_index_alone()
    {
        using var game = WorldGame.At(ScenesEnum.BigMap, prepare: save => save.EnterRealm(1));
        // A directory at the slot's path makes writing the file fail.
        Directory.CreateDirectory(SaveFile.Slot(3).Path);

        game.Click("菜单").Click("系统").Click("保存", near: "存档三").Sees("保存失败");
        FlyManager.Instance.Fly();
        game.Run(1.1f).Click("保存", near: "存档一").Sees("在空中不能存档");

        Assert.Equal("", File.ReadAllText(PlayerPositionStore.FilePath) + File.ReadAllText(SaveFile.Slot(1).Path));
    }

    private static TestGame SavedInSlotTwo() =>
        WorldGame.At(ScenesEnum.FangFengShan, (144.5, 83.25), save => save.lingshi = 777, hour: 5)
        .Click("菜单").Click("系统").Click("保存", near: "存档二");

    private static TestGame OpenSlots(TestGame game) => game.Restart(Games.RolePlaying, Title).Click("读取存档");

    /// <summary>
    /// Slots and confirmation share the label 读取, so the second click is told apart by the 取消
    /// beside it.
    /// </summary>
    private static TestGame Load(TestGame game, string slot) => game.Click("读取", near: slot).Click("读取", near: "取消");
}
