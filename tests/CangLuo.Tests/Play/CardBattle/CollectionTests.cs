/*
 * Plays the card collection scene by clicks and compares what it shows with the file at
 * PlayerData.FilePath. Tests that need known cards hand a callback through Open to TestGame.Start,
 * so that the text is on disk before the scene loads it. Stock and deck share one file, each under
 * its own header; a row starts with 1 for stock or 2 for the deck, followed by card id and count.
 */
using CangLuo.Game.CardBattle.Collection;
using CangLuo.Scenes;

namespace CangLuo.Tests.Play.CardBattle;

public sealed class CollectionTests
{
    private const string Stock = "#,卡牌ID,库存数量\n", Deck = "#,卡牌ID,卡组数量\n";

    [Fact]
    public void A_new_collection_gains_packs_that_survive_a_save_and_a_restart()
    {
        using var game = TestGame.Start(Games.RolePlaying, (int)ScenesEnum.Start);
        var owned = game.Click("卡牌收藏").Settle().Look("collection").Find<DeckManager>().BackpackCount;

        game.Click("开启卡包").Run(1.5f).Look("collection-pack").Click("再开一包").Click("收下").Click("保存").Sees("保存完成");
        game.Restart(Games.RolePlaying, SceneCatalog.CardCollection);
        // Two packs were opened, one from the scene and one from the pack view, and together they
        // add ten cards.
        Assert.Equal(owned + 10, game.Find<DeckManager>().BackpackCount);

        // The newest card lies below the fold.
        var decks = game.Find<DeckManager>();
        Assert.True(decks.backpackPanel.Children.Count > 8);
        game.Click(decks.backpackPanel.Children[^1]).Look("collection-scrolled");
        // Clicking a stock card moves one copy to the deck, so ten gained becomes nine.
        Assert.Equal(owned + 9, decks.BackpackCount);

        Assert.Equal((int)ScenesEnum.Start, game.Close().Settle().SceneIndex);
    }

    [Fact]
    public void Moves_reach_the_file_only_when_saved()
    {
        using var game = WithFile($"{Stock}1,3,2\n{Deck}2,5,1\n\n2,7,1\n");
        game.Click("剑影连环", near: "库存").Click("剑影连环", near: "共1张").Sees("库存已空").Look("collection-empty").Click("保存");
        // Both copies of card 3 went to the deck, which leaves the stock table with only its
        // header. Card 7 stood behind a blank line, where reading had stopped, so the rewritten
        // file no longer has it.
        Assert.Equal($"{Stock}{Deck}2,5,1\n2,3,2\n", File.ReadAllText(PlayerData.FilePath));

        game.Click("聚气诀").Click("开启卡包");
        // The move made after the save must not show in the deck rows. Only the end of the text is
        // compared, which leaves the stock rows free to change with the opened pack.
        Assert.EndsWith($"{Deck}2,5,1\n2,3,2\n", File.ReadAllText(PlayerData.FilePath));
    }

    [Fact]
    public void An_unknown_card_stops_the_load_and_leaves_what_came_before()
    {
        using var game = WithFile($"{Stock}1,3,2\n1,999,1\n1,5,1\n", error: "999");
        game.Sees("剑影连环").DoesNotSee("聚气诀");
    }

    [Fact]
    public void A_save_that_fails_says_so()
    {
        // A directory in the file's place makes the write fail.
        using var game = Open(_ => Directory.CreateDirectory(PlayerData.FilePath));
        game.Click("保存").Sees("保存失败").DoesNotSee("保存完成");
    }

    private static TestGame Open(Action<TestGame> prepare) =>
        TestGame.Start(Games.RolePlaying, SceneCatalog.CardCollection, prepare);

    private static TestGame WithFile(string text, string? error = null) => Open(game =>
    {
        // The load runs while the game starts, so the error has to be announced beforehand.
        if (error is not null)
            game.ExpectError(error);
        Directory.CreateDirectory(Path.GetDirectoryName(PlayerData.FilePath)!);
        File.WriteAllText(PlayerData.FilePath, text);
    });
}
