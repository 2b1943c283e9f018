/*
 * Renders scores to samples and checks their loudness, their ending and their pitch.
 */
namespace CangLuo.Tests.Platform;

public sealed class SoundTests
{
    [Fact]
    public void Every_shipped_sound_is_audible_never_clips_and_ends_without_a_click()
    {
        var files = Directory.GetFiles(Path.Combine(Content.FindFolder(), "audio"), "*.json", SearchOption.AllDirectories);

        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            var score = Score.Read(file);
            var samples = Synthesiser.Render(score);
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.81f);
            // A looping sound must end near its first sample so that the seam is smooth; any other
            // must fade to about zero.
            Assert.Equal(score.Loops ? samples[0] : 0, samples[^1], 0.05f);
        });
    }

    /// <summary>
    /// Five degrees make an octave, so -5 halves 440 to 220, and 3 is a fifth up at about 659.
    /// </summary>
    [Theory]
    [InlineData(0, 440)]
    [InlineData(3, 659)]
    [InlineData(-5, 220)]
    public void A_degree_sounds_at_its_pentatonic_pitch(int degree, int hertz)
    {
        var samples = Synthesiser.Render(new Score(1, [new Voice(Instrument.Bell, 440, Rings: 1, Gain: 1, [degree])]));

        // In its second half a bell has lost its overtones and crosses zero twice a period.
        var tail = samples[(samples.Length / 2)..];
        // Half a second with two crossings a period makes the count equal the pitch in hertz.
        Assert.InRange(tail.Zip(tail.Skip(1)).Count(pair => pair.First * pair.Second < 0), hertz - 3, hertz + 3);
    }
}
