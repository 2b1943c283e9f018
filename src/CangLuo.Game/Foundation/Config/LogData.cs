namespace CangLuo.Game.Foundation.Config;

/// <summary>A log entry. It carries nothing: the logs themselves are kept as texts in the save.</summary>
public sealed class LogData;
