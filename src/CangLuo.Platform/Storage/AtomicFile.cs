using System.Security.Cryptography;
using System.Text;

namespace CangLuo.Platform.Storage;

/// <summary>Whole-file writes that leave either the old file or the new one, whenever the process dies.</summary>
public static class AtomicFile
{
    /// <summary>Writes UTF-8 without a byte-order mark. A failure raises its error and leaves the old file whole.</summary>
    public static void WriteAllText(string path, string text)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    /// <summary>Copies a file beside itself, named after its content, so that copies neither pile up nor collide.</summary>
    /// <returns>Whether the copy was made. Why not is logged.</returns>
    public static bool TryKeepCopy(string path)
    {
        try
        {
            var fingerprint = Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(path))[..4]);
            File.Copy(path, $"{path}.{fingerprint}.bak", overwrite: true);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"{path} could not be copied: {error.Message}");
            return false;
        }
    }

    /// <summary>Whether an error is the file system saying no, as against a defect of ours.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
