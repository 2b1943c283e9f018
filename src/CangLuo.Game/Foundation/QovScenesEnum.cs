namespace CangLuo.Game.Foundation;

/// <summary>Build indexes of the alliance game's scenes; index 0 is the login scene.</summary>
public enum QovScenesEnum
{
    Start = 1,
    City = 2,
    Map = 3,
    Battle = 4,
}
