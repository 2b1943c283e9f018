namespace CangLuo.Tests.Platform;

public sealed class StorageTests
{
    [Fact]
    public void Keys_survive_a_restart_keep_their_kind_and_belong_to_one_game()
    {
        using var game = TestGame.Start();
        Prefs.SetInt("count", -3);
        Prefs.SetFloat("x", 144.76f);
        Prefs.SetString("name ", "沧珞\n盟");

        game.Frames(1).Restart();

        Assert.Equal(
            (-3, 144.76f, "沧珞\n盟", ""),
            (Prefs.GetInt("count"), Prefs.GetFloat("x"), Prefs.GetString("name "), Prefs.GetString("count")));
        Assert.False(game.Engine.Loader.PrefsOf(Games.RolePlaying).HasKey("count"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"count\":")]
    [InlineData("[1]")]
    [InlineData("{\"count\":null}")]
    public void A_damaged_key_value_store_reads_as_empty_and_can_be_written(string content)
    {
        using var game = TestGame.Empty();
        var file = Path.Combine(game.DataFolder, "store.json");
        File.WriteAllText(file, content);

        var store = new KeyValueStore(file);
        store.SetInt("count", store.GetInt("count") + 1);
        store.Flush();

        Assert.Equal(1, new KeyValueStore(file).GetInt("count"));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole()
    {
        using var game = TestGame.Empty();
        var file = Path.Combine(game.DataFolder, "save.txt");
        AtomicFile.WriteAllText(file, "old");
        Directory.CreateDirectory(file + ".tmp");

        Assert.True(AtomicFile.IsFileError(Record.Exception(() => AtomicFile.WriteAllText(file, "new"))!));
        Assert.Equal("old", File.ReadAllText(file));
    }
}
