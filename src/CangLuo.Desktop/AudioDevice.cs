/*
 * Plays sound effects and one looping tune through raylib. An effect is rendered when it is first
 * played, on the calling thread, and then kept. Loop only starts a tune's rendering and notes the
 * wish; Feed, called each frame, copies finished samples into the stream.
 */
using Raylib_cs;

namespace CangLuo.Desktop;

/// <summary>The loudspeaker. Music is synthesised on a worker thread and sets in when it is ready.</summary>
internal sealed unsafe class AudioDevice : IAudioDevice, IDisposable
{
    private const int BufferFrames = 4096;

    private readonly Dictionary<AudioClip, Sound> effects = [];
    private readonly Dictionary<AudioClip, Task<float[]>> loops = [];
    private readonly float[] buffer = new float[BufferFrames];
    private readonly AudioStream stream;
    /// <summary>
    /// The tune last asked for, and the one Feed is playing; they differ until the new one is
    /// rendered.
    /// </summary>
    private AudioClip? music, begun;
    private int played;

    private AudioDevice()
    {
        // Must come before the stream is loaded, which takes its buffer size from this setting.
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        stream = Raylib.LoadAudioStream(Synthesiser.SampleRate, 32, 1);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>The machine's audio device, or none if it has none.</summary>
    public static AudioDevice? Open()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new AudioDevice() : null;
    }

    public void PlayOnce(AudioClip clip, float volume)
    {
        if (!effects.TryGetValue(clip, out var sound))
            effects[clip] = sound = Load(Synthesiser.Render(Score.Read(clip.File)));
        Raylib.SetSoundVolume(sound, volume);
        Raylib.PlaySound(sound);
    }

    public void Loop(AudioClip? clip, float volume)
    {
        // The task is kept for each clip, so a tune that returns is not rendered again.
        if (clip is not null && !loops.ContainsKey(clip))
            loops[clip] = Task.Run(() => Synthesiser.Render(Score.Read(clip.File)));
        music = clip;
        Raylib.SetAudioStreamVolume(stream, volume);
    }

    /// <summary>Keeps the music flowing; call it every frame.</summary>
    public void Feed()
    {
        // Never waits: a tune still being rendered, or one whose rendering failed, leaves the
        // stream unfed.
        if (music is null || loops[music] is not { IsCompletedSuccessfully: true, Result: var samples })
            return;
        // A new tune starts from the top; the same one goes on across the silence between two scenes.
        if (music != begun)
            (begun, played) = (music, 0);
        // A raylib stream has two halves, and each pass refills one that has been played out.
        for (var half = 0; half < 2 && Raylib.IsAudioStreamProcessed(stream); half++)
        {
            // The remainder leads from the last sample back to 0, which closes the loop even in
            // the middle of a buffer.
            for (var i = 0; i < buffer.Length; i++)
                buffer[i] = samples[played = (played + 1) % samples.Length];
            fixed (float* data = buffer)
                Raylib.UpdateAudioStream(stream, data, buffer.Length);
        }
    }

    public void Dispose()
    {
        // The sounds and the stream belong to the device, so they go before it is closed.
        foreach (var sound in effects.Values)
            Raylib.UnloadSound(sound);
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    private static Sound Load(float[] samples)
    {
        // The array is pinned only for this call, which is enough because raylib copies the
        // samples into a buffer of its own.
        fixed (float* data = samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)samples.Length,
                SampleRate = Synthesiser.SampleRate,
                SampleSize = 32,
                Channels = 1,
                Data = data,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
    }
}
