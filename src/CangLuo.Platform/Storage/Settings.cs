using System.Text.Json;

namespace CangLuo.Platform.Storage;

/// <summary>The sections of <c>content/settings.json</c>, each read once into a record of its user's own.</summary>
public static class Settings
{
    public static T Section<T>(string name) where T : class => Engine.Shared(() =>
    {
        using var settings = JsonDocument.Parse(Content.ReadText("settings.json"));
        return settings.RootElement.GetProperty(name).Deserialize<T>(JsonSerializerOptions.Web)
            ?? throw new InvalidDataException($"The settings have no section \"{name}\".");
    });
}
