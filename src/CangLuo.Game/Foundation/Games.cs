namespace CangLuo.Game.Foundation;

/// <summary>The two games. Each has its own build indexes and its own key-value store.</summary>
public static class Games
{
    public const string Alliance = "alliance";
    public const string RolePlaying = "roleplaying";
}
