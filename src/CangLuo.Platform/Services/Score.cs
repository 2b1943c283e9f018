using System.Text.Json;
using System.Text.Json.Serialization;

namespace CangLuo.Platform.Services;

public enum Instrument { Pluck, Flute, Bell, Drum, Noise }

/// <summary>A sound as it is written down under <c>content/audio</c>.</summary>
/// <param name="Seconds">Its length.</param>
/// <param name="Voices">What plays in it.</param>
/// <param name="Loops">Repeats each voice's phrase to the end, and lets the last notes ring on into the beginning.</param>
/// <param name="Echo">How much of the sound comes back from the valley, from 0 to below 1.</param>
public sealed record Score(float Seconds, Voice[] Voices, bool Loops = false, float Echo = 0)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter<Instrument>() },
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
    };

    public static Score Read(string file) =>
        JsonSerializer.Deserialize<Score>(File.ReadAllText(file), Format) ?? throw new InvalidDataException($"{file} is empty.");
}

/// <summary>One instrument's phrase.</summary>
/// <param name="Instrument">What it is played on.</param>
/// <param name="Root">The pitch of degree 0, in hertz; for noise, the middle of its band.</param>
/// <param name="Rings">Seconds until a note has died away.</param>
/// <param name="Gain">Its loudness among the voices.</param>
/// <param name="Steps">Degrees of the pentatonic scale, with null for a rest. Left out, the root is struck once.</param>
/// <param name="Every">Seconds from one step to the next.</param>
/// <param name="Glide">The pitch at a note's end over that at its start.</param>
/// <param name="Delay">Seconds before the first step.</param>
public sealed record Voice(
    Instrument Instrument,
    float Root, float Rings, float Gain, int?[]? Steps = null, float Every = 1, float Glide = 1, float Delay = 0);
