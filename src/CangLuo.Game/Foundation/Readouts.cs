namespace CangLuo.Game.Foundation;

/// <summary>The motions that bars and floating texts share in both games.</summary>
public static class Readouts
{
    private const float lerpSpeed = 2;

    /// <summary>One frame of a bar's way toward the share that it should show.</summary>
    public static void GlideToward(this Image bar, float share) =>
        bar.FillAmount = float.Lerp(bar.FillAmount, share, Math.Clamp(lerpSpeed * Time.Delta, 0, 1));

    /// <summary>Lets a text rise, linger and fade as it rises further, and then destroys it.</summary>
    /// <param name="text">It starts where it stands.</param>
    /// <param name="pace">Multiplies the heights.</param>
    public static void FloatAway(this Text text, float pace = 1)
    {
        var start = text.Object.Offset;
        text.Sequence()
            .Append(text.ShiftTo(start + new Vector2(0, 50 * pace), 0.3f))
            .Wait(0.5f)
            .Append(text.ShiftTo(start + new Vector2(0, 80 * pace), 0.3f))
            .Join(text.FadeTo(0, 0.3f))
            .OnComplete(text.Object.Destroy);
    }
}
