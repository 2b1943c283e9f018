/*
 * Covers the life of the alliance save: new game, hand-off between scenes, loading, saving,
 * failure and time away, and then the cipher and the scrambled currencies. Load launches a store
 * on whatever file and Prefs a test has prepared, and NewGame sets the new-game flag first. The
 * store picks its record from the new-game template, a hand-off or the file, in that order, and
 * shows AfterPlayerDataInit once loading succeeds. The test clock is moved by hand because saves
 * compare and store times.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using static CangLuo.Game.Foundation.QovPlayerPrefsKeysConst;

namespace CangLuo.Tests.Foundation;

public sealed class AllianceSaveTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's files,
    /// Prefs or clock.
    /// </summary>
    private readonly TestGame game = Sandbox.Open();

    private static string SavePath => SaveFile.Alliance.Path;

    private static string TipShown => Tip.Instance.DescText.Value;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_game_starts_from_the_template_and_drops_a_stale_hand_off()
    {
        // The left-over hand-off carries a 3 that would show up in lunHuiNums if it won over the
        // template.
        Prefs.SetString(PLAYER_DATA, """{"lunHuiNums":3}""");
        var record = NewGame().playerDataDTO;
        var (time, now) = (record.timeDTO, SecondStamp.Of(game.Now));

        Assert.Equal((6, 5000, 0), (record.zhongMen.Count, SafeUtils.GetLingShiOrXianYu(record.lingShi), record.lunHuiNums));
        Assert.Equal((now, now, now), (time.secondsWhenFirstStart, time.secondsWhenSave, time.secondsWhenLastAdd));
        Assert.Equal((1, 1, 7), (time.year, time.month, time.hour));
        Assert.False(Prefs.HasKey(PLAYER_DATA) || Prefs.HasKey(IS_NEW_GAME));
    }

    [Fact]
    public void A_hand_off_wins_over_the_file_once()
    {
        // The file is written with 0 before the record changes to 3, so the number tells which
        // source was read. The first load uses up the hand-off, and the two after it fall back to
        // the file.
        var store = NewGame();
        store.AutoSaveData();
        store.playerDataDTO.lunHuiNums = 3;
        store.HandOff();

        Assert.Equal(3, Load().playerDataDTO.lunHuiNums);
        Assert.Equal((0, 6), (Load().playerDataDTO.lunHuiNums, Load().playerDataDTO.zhongMen.Count));
    }

    [Fact]
    public void An_empty_file_gives_a_blank_record_that_its_first_save_stamps()
    {
        var store = Load();
        Assert.Empty(store.playerDataDTO.zhongMen);

        Assert.True(store.AutoSaveData());
        // An automatic save succeeds silently; one the player asks for confirms it.
        Assert.Equal("", TipShown);
        store.SaveData();
        Assert.Equal("保存成功", TipShown);
        // A blank record is not one that a later start would continue, so it is read past the check.
        var saved = Json.Read<QovPlayerDataDTO>(SaveFile.Alliance.ReadJson());
        Assert.Equal(SecondStamp.Of(game.Now), saved.timeDTO.secondsWhenLastAdd);
    }

    [Fact]
    public void A_damaged_file_keeps_the_dependents_off_and_is_left_alone()
    {
        SaveFolder.Prepare();
        File.WriteAllText(SavePath, "not a save");
        game.ExpectError("CryptographicException");

        // The object stays hidden, so nothing that needs a record starts up on a failed load.
        Assert.False(Load().AfterPlayerDataInit!.ActiveSelf);
        Assert.Equal("not a save", File.ReadAllText(SavePath));
    }

    [Fact]
    public void Saving_is_refused_while_the_clock_is_behind_the_last_save()
    {
        var store = NewGame();
        game.Now -= TimeSpan.FromMinutes(1);

        Assert.False(store.AutoSaveData());
        Assert.Equal("数据保存时间异常，上次保存时间2026-03-14 09:00", TipShown);
        Assert.True(SaveFile.Alliance.IsEmpty);

        // Back at the very second of the last save the clock is no longer behind, so equal times
        // are accepted.
        game.Now += TimeSpan.FromMinutes(1);
        Assert.True(store.AutoSaveData());
    }

    [Fact]
    public void A_failed_write_is_reported_and_leaves_the_old_file_whole()
    {
        var store = NewGame();
        store.AutoSaveData();
        var (before, stamp) = (File.ReadAllText(SavePath), store.playerDataDTO.timeDTO.secondsWhenSave);
        // A folder in the way stops the write for every user; permissions would not stop root.
        Directory.CreateDirectory(SavePath + ".tmp");
        // With the clock an hour on, a stamp changed by the failed save would differ from the old
        // one. It has to be put back, or the record would claim a save that never reached the
        // disk.
        game.Now += TimeSpan.FromHours(1);

        Assert.False(store.AutoSaveData());
        store.SaveData();
        Assert.StartsWith("保存失败", TipShown);
        Assert.Equal((before, stamp), (File.ReadAllText(SavePath), store.playerDataDTO.timeDTO.secondsWhenSave));
    }

    [Fact]
    public void A_new_game_still_plays_where_the_folder_cannot_be_made()
    {
        // A file that bears the folder's name keeps the folder from being made.
        File.WriteAllText(Path.Combine(game.DataFolder, "Datas"), "in the way");
        game.ExpectError("创建数据文件夹失败：");
        var store = NewGame();

        Assert.True(store.AfterPlayerDataInit!.ActiveSelf);
        Assert.False(store.AutoSaveData());
    }

    [Fact]
    public void Continuing_settles_the_time_away_once()
    {
        var (store, hub) = (Load(), new Hub());
        store.commonModule = hub;
        Prefs.SetInt(IS_CONTINUE_GAME, 1);

        store.handleOffLineTimeTask();
        // The first call uses up the continue flag, so the time away cannot be credited twice.
        store.handleOffLineTimeTask();

        Assert.Equal(1, hub.Settlements);
    }

    [Fact]
    public void Openssl_reads_our_saves_and_we_read_its()
    {
        var store = NewGame();
        store.playerDataDTO.lianMenLogs["10100"] = "立盟";
        store.AutoSaveData();
        Assert.Equal(WithMark(Json.Write(store.playerDataDTO)), OpenSsl("-d", File.ReadAllBytes(SavePath)));

        // The added entry is in no save of ours, so finding it after loading proves that the file
        // from openssl was read.
        var written = Json.Write(store.playerDataDTO).Replace("\"lianMenLogs\":{", "\"lianMenLogs\":{\"1\":\"沧珞盟\",");
        File.WriteAllBytes(SavePath, OpenSsl("-e", WithMark(written)));
        Assert.Equal("沧珞盟", Load().playerDataDTO.lianMenLogs["1"]);
    }

    [Fact]
    public void Padding_always_follows_the_text_and_an_empty_cipher_does_not_decrypt()
    {
        game.ExpectError("加密错误").ExpectError("解密错误");
        var block = AESUtils.EncryptString("");

        // The mark's 3 bytes and 13 of padding make one block of 16, which is 24 characters in
        // base64.
        Assert.Equal((24, ""), (block.Length, AESUtils.DecryptString(block)));
        // The mark and 13 characters fill one block exactly, so the padding takes a second.
        Assert.Equal((44, 24), (AESUtils.EncryptString("thirteen char").Length, AESUtils.EncryptString("twelve chars").Length));
        Assert.Throws<CryptographicException>(() => AESUtils.DecryptString(""));
    }

    [Fact]
    public void Currencies_survive_scrambling_and_are_neither_capped_nor_floored()
    {
        int[] amounts = [0, -1, 5000, int.MinValue, int.MaxValue];
        Assert.Equal(amounts, amounts.Select(SafeUtils.encipher).Select(SafeUtils.GetLingShiOrXianYu));
        Assert.Throws<FormatException>(() => SafeUtils.GetLingShiOrXianYu("1?"));
        // Whatever the table, most of these digits are written as letters.
        Assert.Throws<FormatException>(() => SafeUtils.GetLingShiOrXianYu("1234567890"));

        var purse = new SafeUtils { playerDataStore = Load() };
        purse.AddLingShi(100);
        purse.MinusXianYu(7);
        // AddLingShiNoSave returns the scrambled sum, 105, but leaves the purse at 100. Going from
        // 0 to -7 shows there is no floor.
        Assert.Equal(SafeUtils.encipher(105), purse.AddLingShiNoSave(5));
        Assert.Equal((100, -7), (purse.GetLingShi(), purse.GetXianYu()));
    }

    // The texts are decimal forms, before the table swaps their characters for letters.
    [Theory]
    [InlineData("123", 123)]
    [InlineData("-45", -45)]
    [InlineData("-2147483648", int.MinValue)]
    [InlineData(" 123", null)]
    [InlineData("+123", null)]
    [InlineData("12 3", null)]
    [InlineData("123 ", null)]
    [InlineData("1-23", null)]
    [InlineData("2147483648", null)]
    public void A_scrambled_currency_reads_only_as_scrambling_writes_it(string plain, int? written)
    {
        var table = Settings.Section<Scrambler>("currencyScrambler");
        // Swaps each character found in the table for its letter and lets others, such as a space
        // or a plus sign, through as they are.
        var text = string.Concat(plain.Select(character =>
            table.Characters.IndexOf(character) is var at and >= 0 ? table.Letters[at] : character));

        // The text skips the offset that scrambling applies, so reading adds it to the value, and
        // the sum may wrap round at the ends of int. A number too large for an int must raise
        // FormatException like any other bad text.
        if (written is { } value)
            Assert.Equal(unchecked(value + table.Offset), SafeUtils.GetLingShiOrXianYu(text));
        else
            Assert.Throws<FormatException>(() => SafeUtils.GetLingShiOrXianYu(text));
    }

    /// <summary>
    /// Saves begin with the UTF-8 byte order mark, inside the encryption, so both directions have
    /// to include it.
    /// </summary>
    private static byte[] WithMark(string text) => [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(text)];

    private static byte[] OpenSsl(string direction, byte[] input)
    {
        // The configured key and vector are plain characters whose ASCII bytes serve as the key,
        // while openssl expects them in hexadecimal. The -A option keeps the base64 on one line.
        var cipher = JsonNode.Parse(Content.ReadText("settings.json"))!["saveCipher"]!;
        string Hex(string name) => Convert.ToHexString(Encoding.ASCII.GetBytes((string)cipher[name]!));

        string[] arguments = ["enc", "-aes-128-cbc", direction, "-base64", "-A", "-K", Hex("key"), "-iv", Hex("iv")];
        var start = new ProcessStartInfo("openssl", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var openssl = Process.Start(start)!;
        openssl.StandardInput.BaseStream.Write(input);
        // Closing the input tells openssl that the text is complete, without which it would wait
        // for more and the copy below would not end.
        openssl.StandardInput.Close();
        var output = new MemoryStream();
        openssl.StandardOutput.BaseStream.CopyTo(output);
        return output.ToArray();
    }

    private QovPlayerDataStore Load() => game.Launch(new QovPlayerDataStore { AfterPlayerDataInit = new SceneObject().Hidden() });

    /// <summary>
    /// The flag is used up by a load, so it is set anew each time.
    /// </summary>
    private QovPlayerDataStore NewGame()
    {
        Prefs.SetInt(IS_NEW_GAME, 1);
        return Load();
    }

    private sealed class Hub : IOfflineSettlement
    {
        public int Settlements { get; private set; }

        public void HandleBackstageTaskByLeave() => Settlements++;
    }
}
