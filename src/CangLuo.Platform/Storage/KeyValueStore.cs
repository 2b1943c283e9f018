using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;

namespace CangLuo.Platform.Storage;

/// <summary>What a key-value store found of its file when it opened.</summary>
public enum StoreDamage
{
    None,

    /// <summary>The file did not read, and a copy of it lies beside it.</summary>
    CopyKept,

    /// <summary>The file did not read, and it could not be copied either.</summary>
    NoCopy,
}

/// <summary>Whole numbers, fractions and texts by key, in one file that is rewritten after a frame that changed it.</summary>
public sealed class KeyValueStore
{
    // Each value is stored as text behind a letter for its kind, so that a key read as the wrong kind counts as absent.
    private const char IntKind = 'i', FloatKind = 'f', TextKind = 's';

    // A store may hold a whole record, which is trusted over the save file; damage that still parses must not pass for it.
    private const string ChecksumKey = "#checksum";

    private readonly string path;
    private readonly SortedDictionary<string, string?> values;
    private bool changed, refused;
    private StoreDamage damage;

    public KeyValueStore(string path)
    {
        this.path = path;
        values = Read();
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key) => changed |= values.Remove(key);

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(Get(key, IntKind), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Get(key, FloatKind), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public string GetString(string key, string fallback = "") => Get(key, TextKind) ?? fallback;

    public void SetInt(string key, int value) => Set(key, IntKind, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => Set(key, FloatKind, value.ToString(CultureInfo.InvariantCulture));

    public void SetString(string key, string value) => Set(key, TextKind, value);

    /// <summary>Whether the file was found damaged when the store opened; the answer is given once, to tell the player.</summary>
    public StoreDamage TakeDamage()
    {
        var found = damage;
        damage = StoreDamage.None;
        return found;
    }

    /// <summary>
    /// Writes the changes. When the disk refuses, the run goes on and every later call tries again: the file may hold a key
    /// that has since been used up, and that would come back at the next start.
    /// </summary>
    public void Flush()
    {
        if (!changed)
            return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var stored = new SortedDictionary<string, string?>(values, StringComparer.Ordinal);
            stored[ChecksumKey] = Checksum(values);
            AtomicFile.WriteAllText(path, JsonSerializer.Serialize(stored));
            changed = refused = false;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            if (!refused)
                Log.Warning($"The key-value store could not be written: {error.Message}");
            refused = true;
        }
    }

    private SortedDictionary<string, string?> Read()
    {
        try
        {
            if (!File.Exists(path))
                return new(StringComparer.Ordinal);
            var stored = JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path)) ?? [];
            stored.Remove(ChecksumKey, out var checksum);
            var values = new SortedDictionary<string, string?>(stored, StringComparer.Ordinal);
            return checksum == Checksum(values) ? values : throw new JsonException("Its checksum is wrong.");
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsFileError(error))
        {
            Log.Warning($"The key-value store could not be read and starts empty: {error.Message}");
            // It may hold the only whole record of a game, and the next write replaces it. An empty file held nothing.
            if (new FileInfo(path) is not { Exists: true, Length: 0 })
                damage = AtomicFile.TryKeepCopy(path) ? StoreDamage.CopyKept : StoreDamage.NoCopy;
            return new(StringComparer.Ordinal);
        }
    }

    private static string Checksum(SortedDictionary<string, string?> values) =>
        Convert.ToHexStringLower(SHA256.HashData(JsonSerializer.SerializeToUtf8Bytes(values)));

    private string? Get(string key, char kind) =>
        values.GetValueOrDefault(key) is [var first, .. var value] && first == kind ? value : null;

    private void Set(string key, char kind, string value)
    {
        var stored = kind + value;
        changed |= values.GetValueOrDefault(key) != stored;
        values[key] = stored;
    }
}

/// <summary>The key-value store of the game whose scene is active.</summary>
public static class Prefs
{
    private static KeyValueStore Store => Engine.Current.Loader.Prefs;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    /// <inheritdoc cref="KeyValueStore.TakeDamage"/>
    public static StoreDamage TakeDamage() => Store.TakeDamage();

    /// <summary>Reads a key that one scene left for the next, and deletes it; none if it is absent.</summary>
    public static string? TakeString(string key) => HasKey(key) ? Taken(key, GetString(key)) : null;

    public static int? TakeInt(string key) => HasKey(key) ? Taken(key, GetInt(key)) : null;

    public static float? TakeFloat(string key) => HasKey(key) ? Taken(key, GetFloat(key)) : null;

    private static T Taken<T>(string key, T value)
    {
        DeleteKey(key);
        return value;
    }
}
