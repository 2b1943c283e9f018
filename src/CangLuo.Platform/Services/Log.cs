namespace CangLuo.Platform.Services;

public enum LogLevel { Info, Warning, Error }

/// <summary>The game's log. An error is a defect: play tests fail on one they do not expect.</summary>
public static class Log
{
    public static void Info(string message) => Engine.Current.Host.Log(LogLevel.Info, message);

    public static void Warning(string message) => Engine.Current.Host.Log(LogLevel.Warning, message);

    public static void Error(string message) => Engine.Current.Host.Log(LogLevel.Error, message);

    public static void Error(Exception error) => Error(error.ToString());

    /// <summary>Runs a handler. An error that reaches its top is logged and ends that handler only.</summary>
    public static void Guard(Action? handler) => Guard(handler, static run => run?.Invoke());

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T>(T subject, Action<T> handler)
    {
        try
        {
            handler(subject);
        }
        catch (Exception error)
        {
            Error(error);
        }
    }
}
