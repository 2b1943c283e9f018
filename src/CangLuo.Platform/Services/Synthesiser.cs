/*
 * Render mixes the notes of each voice, adds echoes of that mix, then scales and fades the result.
 * Note computes one note sample by sample, and Mix adds it in, wrapping past the end for looping
 * scores. The noise starts from the same seed on each call, so a score renders the same way again.
 */
namespace CangLuo.Platform.Services;

/// <summary>Plays a <see cref="Score"/> into mono samples between −1 and 1.</summary>
public static class Synthesiser
{
    public const int SampleRate = 22050;

    private const float Peak = 0.8f, EchoSeconds = 0.23f;

    private static readonly int[] Pentatonic = [0, 2, 4, 7, 9];

    public static float[] Render(Score score)
    {
        var mix = new float[(int)(score.Seconds * SampleRate)];
        var noise = new Random(1);
        foreach (var voice in score.Voices)
        {
            var steps = voice.Steps ?? [0];
            // A looping score repeats its steps until time runs out: 4 steps, 0.5 s apart, go
            // round twice in 4 s. The margin stops rounding from starting one more step at the
            // very end.
            for (var i = 0; (score.Loops || i < steps.Length) && voice.Delay + i * voice.Every < score.Seconds - 0.001f; i++)
            {
                if (steps[i % steps.Length] is not { } degree)
                    continue;
                var note = Note(voice, Pitch(voice.Root, degree), noise);
                Mix(mix, note, voice.Delay + i * voice.Every, voice.Gain, score.Loops);
            }
        }
        // Echoes copy the dry mix, not each other: an Echo of 0.5 gives gains of 0.5, 0.25 and
        // 0.125 at 0.23, 0.46 and 0.69 s.
        var dry = (float[])mix.Clone();
        for (var bounce = 1; score.Echo > 0 && bounce <= 3; bounce++)
            Mix(mix, dry, bounce * EchoSeconds, MathF.Pow(score.Echo, bounce), score.Loops);

        var loudest = mix.Max(MathF.Abs);
        // The peak is only ever lowered; silence divides to infinity and keeps a factor of 1.
        // Without looping, the last 441 samples fade out to avoid a click.
        for (var i = 0; i < mix.Length; i++)
            mix[i] *= MathF.Min(1, Peak / loudest) * (score.Loops ? 1 : MathF.Min(1, (mix.Length - i) / (0.02f * SampleRate)));
        return mix;
    }

    private static float Pitch(float root, int degree)
    {
        // Floor keeps the index within 0 to 4 for negative degrees: -1 gives octave -1 and index
        // 4, so 9 - 12 = -3 semitones.
        var octave = (int)MathF.Floor(degree / 5f);
        return root * MathF.Pow(2, octave + Pentatonic[degree - 5 * octave] / 12f);
    }

    private static void Mix(float[] mix, float[] sound, float start, float gain, bool wraps)
    {
        var first = (int)(start * SampleRate);
        for (var i = 0; i < sound.Length && (wraps || first + i < mix.Length); i++)
            mix[(first + i) % mix.Length] += sound[i] * gain;
    }

    private static float[] Note(Voice voice, float pitch, Random noise)
    {
        var note = new float[(int)(voice.Rings * SampleRate)];
        float phase = 0, low = 0, band = 0;
        for (var i = 0; i < note.Length; i++)
        {
            var (seconds, life) = ((float)i / SampleRate, (float)i / note.Length);
            var vibrato = voice.Instrument is Instrument.Flute or Instrument.Pluck
                ? 1 + 0.006f * life * MathF.Sin(33 * seconds)
                : 1;
            var step = MathF.Tau * pitch * MathF.Pow(voice.Glide, life) * vibrato / SampleRate;
            phase += step;
            // A state-variable filter gives the noise its band.
            var tuning = MathF.Min(step, 1.1f);
            low += tuning * band;
            band += tuning * (noise.NextSingle() * 2 - 1 - low - 0.7f * band);

            var attack = MathF.Min(1, seconds / 0.003f) * (1 - life);
            // The switch binds tighter than the product, so attack shapes every instrument.
            note[i] = attack * voice.Instrument switch
            {
                Instrument.Pluck => String(phase, step, life),
                Instrument.Flute => MathF.Min(1, life * 6) * (MathF.Sin(phase) + 0.2f * MathF.Sin(2 * phase) + 0.15f * band),
                Instrument.Bell => MathF.Exp(-3 * life)
                    * MathF.Sin(phase + 1.4f * MathF.Exp(-6 * life) * MathF.Sin(2.76f * phase)),
                Instrument.Drum => MathF.Exp(-4 * life) * (MathF.Sin(phase) + band * MathF.Exp(-14 * life)),
                _ => MathF.Min(1, life * 12) * (1 - life) * band / MathF.Sqrt(tuning),
            };
        }
        return note;
    }

    /// <summary>A string plucked near its bridge: the higher a partial, the sooner it dies.</summary>
    private static float String(float phase, float step, float life)
    {
        var sum = 0f;
        // Partials stop below half the sample rate, where they would fold back as false tones: at
        // 4000 Hz, step is about 1.14 and two fit under π.
        for (var partial = 1; partial <= 7 && partial * step < MathF.PI; partial++)
            sum += MathF.Sin(0.55f * partial) / partial * MathF.Exp(-life * (1.5f + 1.6f * partial)) * MathF.Sin(partial * phase);
        return sum;
    }
}
