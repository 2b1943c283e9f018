namespace CangLuo.Platform.Storage;

/// <summary>The read-only files that ship with the game, and the folder it may write to.</summary>
public static class Content
{
    private const string Marker = "settings.json";

    /// <summary>Where saves live.</summary>
    public static string DataFolder => Engine.Current.Host.DataFolder;

    /// <summary>The full path of a content file, given with its extension.</summary>
    public static string PathOf(string file) => Path.Combine(Engine.Current.Host.ContentFolder, file);

    public static string ReadText(string file) => File.ReadAllText(PathOf(file));

    /// <summary>The <c>content</c> folder beside the program when it is published, or above it in a checkout.</summary>
    public static string FindFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (File.Exists(Path.Combine(content, Marker)))
                return content;
        }
        throw new DirectoryNotFoundException($"There is no content folder at or above {AppContext.BaseDirectory}.");
    }
}
