namespace CangLuo.Platform;

/// <summary>Everything the engine takes from the world outside it. The desktop hands it the real things, tests others.</summary>
public sealed record EngineHost
{
    /// <summary>Each game's scenes by build index. A game also has a key-value store of its own.</summary>
    public required IReadOnlyDictionary<string, SceneTable> Games { get; init; }

    /// <summary>The writable folder that holds saves and the key-value stores.</summary>
    public required string DataFolder { get; init; }

    public required Action<LogLevel, string> Log { get; init; }

    public string ContentFolder { get; init; } = Content.FindFolder();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    public Vector2 ScreenSize { get; init; } = new(1080, 1920);

    /// <summary>Absent when the machine has no audio device; the game then runs silent.</summary>
    public IAudioDevice? Audio { get; init; }

    public Action<string>? CopyToClipboard { get; init; }
}
