namespace CangLuo.Platform.Services;

/// <summary>A sound under <c>content/audio</c>.</summary>
public sealed record AudioClip(string Name, string File)
{
    /// <summary>The clip of that name, or none when there is no such sound.</summary>
    public static AudioClip? Load(string name) =>
        Content.PathOf($"audio/{name}.json") is var file && System.IO.File.Exists(file) ? new AudioClip(name, file) : null;
}

/// <summary>The host's loudspeaker: any number of effects over one loop of music.</summary>
public interface IAudioDevice
{
    void PlayOnce(AudioClip clip, float volume);

    /// <summary>Changes the music, or only its volume when that clip is already playing. No clip stops it.</summary>
    void Loop(AudioClip? clip, float volume);
}

/// <summary>Plays effects at its volume, and loops its <see cref="Music"/> while it is active.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Music { get; init; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                OnEnable();
        }
    } = 1;

    private static IAudioDevice? Device => Engine.Current.Host.Audio;

    public void PlayOneShot(AudioClip? clip)
    {
        if (clip is not null && Volume > 0)
            Device?.PlayOnce(clip, Volume);
    }

    public void PlayOneShot(string name) => PlayOneShot(AudioClip.Load(name));

    protected override void OnEnable()
    {
        if (Music is not null)
            Device?.Loop(Music, Volume);
    }

    protected override void OnDisable()
    {
        if (Music is not null)
            Device?.Loop(null, 0);
    }
}
