namespace CangLuo.Game.CardBattle;

/// <summary>What a hit is made of, which decides the resistance and the mastery that meet it.</summary>
public enum DamageType
{
    /// <summary>No resistance applies.</summary>
    Real = -1,
    Physical = 1,
    Fire = 2,
    Water = 3,
    Thunder = 4,
}
