namespace CangLuo.Game.Foundation.Save;

/// <summary>The folder that holds the saves of both games.</summary>
public static class SaveFolder
{
    private const string userFilePath = "/Datas/player/";

    public static string PathOf(string fileName) => Content.DataFolder + userFilePath + fileName;

    /// <summary>Creates the folder, and each of the files empty, where they are missing.</summary>
    /// <exception cref="IOException">The file system refuses.</exception>
    public static void Prepare(params ReadOnlySpan<string> paths)
    {
        try
        {
            var folder = PathOf("");
            if (!Directory.Exists(folder))
            {
                Directory.CreateDirectory(folder);
                Log.Info($"创建文件夹: {folder}");
            }

            foreach (var path in paths)
            {
                if (File.Exists(path))
                    continue;
                File.Open(path, FileMode.CreateNew).Dispose();
                Log.Info($"创建文件: {path}");
            }
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            throw new IOException($"创建数据文件夹失败：{error.Message}", error);
        }
    }

    /// <summary>Replaces a file's content. When that fails the player is told and the old file stays whole.</summary>
    public static bool TryWrite(string path, string text)
    {
        try
        {
            new FileInfo(path).Directory?.Create();
            AtomicFile.WriteAllText(path, text);
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"{path} could not be written: {error.Message}");
            Tip.Instance.Display("保存失败，请检查存储空间与写入权限");
            return false;
        }
    }
}
