namespace CangLuo.Platform.Services;

/// <summary>Frame time, in seconds.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    public static float Delta => Engine.Current.DeltaTime;

    /// <summary>The frames' lengths added up since the engine started.</summary>
    public static double Elapsed => Engine.Current.Elapsed;
}

/// <summary>The device's wall clock.</summary>
public static class Clock
{
    public static DateTime Now => Engine.Current.Host.Clock.GetLocalNow().DateTime;
}

/// <summary>The one source of chance, so that a seeded run repeats itself.</summary>
public static class Dice
{
    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Engine.Current.Host.Random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Engine.Current.Host.Random.NextSingle());

    public static bool Chance(int percent) => Range(0, 100) < percent;
}

public static class Clipboard
{
    public static void Copy(string text) => Engine.Current.Host.CopyToClipboard?.Invoke(text);
}

/// <summary>The logical screen, whatever the size of the window. Its origin is the bottom left corner.</summary>
public static class Screen
{
    public static Vector2 Size => Engine.Current.Host.ScreenSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;
}
