/*
 * Checks that saved values survive a restart, a damaged file and a failed write. The tests work on
 * real files in the test game's data folder, and reopen or reread them to see what was stored.
 */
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

        // Asking for the integer "count" as a string gives the empty default, because a value
        // keeps its kind. The trailing space in "name " is part of the key.
        Assert.Equal(
            (-3, 144.76f, "沧珞\n盟", ""),
            (Prefs.GetInt("count"), Prefs.GetFloat("x"), Prefs.GetString("name "), Prefs.GetString("count")));
        Assert.False(game.Engine.Loader.PrefsOf(Games.RolePlaying).HasKey("count"));
    }

    /// <summary>
    /// An empty file counts as undamaged. Cut-off text, a wrong shape, a null value, a failed
    /// checksum and stray bytes are all damage.
    /// </summary>
    [Theory]
    [InlineData("", StoreDamage.None)]
    [InlineData("{\"count\":", StoreDamage.CopyKept)]
    [InlineData("[1]", StoreDamage.CopyKept)]
    [InlineData("{\"count\":null}", StoreDamage.CopyKept)]
    [InlineData("{\"count\":\"i7\",\"#checksum\":\"0\"}", StoreDamage.CopyKept)]
    [InlineData("\u00ff\u00fe\u0000{", StoreDamage.CopyKept)]
    public void A_damaged_key_value_store_is_kept_aside_reads_as_empty_and_can_be_written(string content, StoreDamage found)
    {
        using var game = TestGame.Empty();
        var file = Path.Combine(game.DataFolder, "store.json");
        // Latin-1 turns each character here into one byte, so the last case reaches the file as
        // raw bytes.
        var bytes = System.Text.Encoding.Latin1.GetBytes(content);
        File.WriteAllBytes(file, bytes);

        var store = new KeyValueStore(file);
        // TakeDamage clears what it reports, so the second call returns None.
        Assert.Equal((found, StoreDamage.None), (store.TakeDamage(), store.TakeDamage()));
        // A damaged store reads as empty, so the result is 0 + 1, even where the file seemed to
        // hold 7.
        store.SetInt("count", store.GetInt("count") + 1);
        store.Flush();

        Assert.Equal(1, new KeyValueStore(file).GetInt("count"));
        var copies = Directory.GetFiles(game.DataFolder, "store.json.*.bak");
        Assert.Equal(found == StoreDamage.CopyKept ? [bytes] : [], copies.Select(File.ReadAllBytes));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole()
    {
        using var game = TestGame.Empty();
        var file = Path.Combine(game.DataFolder, "save.txt");
        AtomicFile.WriteAllText(file, "old");
        // A folder in the place of the temporary file makes the second write fail.
        Directory.CreateDirectory(file + ".tmp");

        Assert.True(AtomicFile.IsFileError(Record.Exception(() => AtomicFile.WriteAllText(file, "new"))!));
        Assert.Equal("old", File.ReadAllText(file));
    }
}
