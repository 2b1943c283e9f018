using System.Security.Cryptography;
using System.Text.Json;

namespace CangLuo.Game.Foundation.Save;

/// <summary>What a look at a save file found.</summary>
public enum SaveState { Missing, Empty, Damaged, Readable }

/// <summary>Where each game's records come from.</summary>
public static class SaveFile
{
    private const string filePathByResources = "data/player/", fileNameOriginal = "playerData", fileExtension = ".txt";
    private const string Template = filePathByResources + fileNameOriginal + ".json";

    public static SaveFile<QovPlayerDataDTO> Alliance => new(SaveFolder.PathOf(fileNameOriginal + fileExtension));

    /// <summary>One of the role-playing game's slots, 1 to 3.</summary>
    public static SaveFile<PlayerDataDTO> Slot(int number) => new(SaveFolder.PathOf(fileNameOriginal + number + fileExtension));

    /// <summary>A new game's record. One template serves both games: each skips the other's members.</summary>
    public static TRecord ReadTemplate<TRecord>() where TRecord : class => Json.Read<TRecord>(Content.ReadText(Template));

    /// <summary>The record that the previous scene left, read without taking it; none if it is absent or does not read.</summary>
    public static TRecord? PeekHandOff<TRecord>(string key) where TRecord : class
    {
        var json = Prefs.GetString(key);
        try
        {
            return json == "" ? null : ReadWhole<TRecord>(json);
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            Log.Warning($"The record left under {key} cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>The record that the previous scene left in the key-value store, if any. Taking it deletes the key.</summary>
    public static TRecord? TakeHandOff<TRecord>(string key) where TRecord : class
    {
        var json = Prefs.GetString(key);
        if (json == "")
        {
            Log.Info("PlayerDataStore没有读到缓存");
            return null;
        }

        Log.Info("PlayerDataStore读到了缓存");
        // Deleted first: a text that does not read must not stand in the way of every later load.
        Prefs.DeleteKey(key);
        return ReadWhole<TRecord>(json);
    }

    /// <summary>Reads a record, and fails as a damaged text does when the game could not stand on what it holds.</summary>
    /// <exception cref="FormatException">The record reads but is not whole.</exception>
    internal static TRecord ReadWhole<TRecord>(string json) where TRecord : class
    {
        var record = Json.Read<TRecord>(json);
        if (record is IWholeRecord whole && whole.Flaw() is { } flaw)
            throw new FormatException($"The record is not whole: {flaw}.");
        return record;
    }
}

/// <summary>A file that holds one record as encrypted JSON.</summary>
public sealed class SaveFile<TRecord>(string path) where TRecord : class
{
    public string Path => path;

    public bool IsEmpty => File.ReadAllText(path) == "";

    public string ReadJson() => AESUtils.DecryptString(File.ReadAllText(path));

    public TRecord Read() => SaveFile.ReadWhole<TRecord>(ReadJson());

    /// <inheritdoc cref="SaveFolder.TryWrite"/>
    public bool TryWrite(TRecord record) => SaveFolder.TryWrite(path, AESUtils.EncryptString(Json.Write(record)));

    /// <summary>
    /// Finds out whether the file would load, by reading it through and checking what it holds. Why a damaged one would
    /// not is logged.
    /// </summary>
    public SaveState Inspect()
    {
        if (!File.Exists(path))
            return SaveState.Missing;
        try
        {
            if (IsEmpty)
                return SaveState.Empty;
            Read();
            return SaveState.Readable;
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException
            || AtomicFile.IsFileError(error))
        {
            Log.Warning($"{path} cannot be read: {error.Message}");
            return SaveState.Damaged;
        }
    }

    /// <inheritdoc cref="AtomicFile.TryKeepCopy"/>
    public bool TryKeepCopy() => AtomicFile.TryKeepCopy(path);
}
