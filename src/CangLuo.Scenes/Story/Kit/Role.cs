using CangLuo.Scenes.Figures;
using CangLuo.Scenes.World.Places.Kit;

namespace CangLuo.Scenes.Story.Kit;

/// <summary>One person of the story. Two extras who look alike are still two roles.</summary>
internal sealed class Role(string name, Figure figure, float size = 1)
{
    public string Name => name;

    public Figure Figure => figure;

    public float Size => size;

    public Speaker Speaker { get; } = Portraits.Speaker(name, figure);
}

/// <summary>A role's words, or narration.</summary>
internal readonly record struct Line(Role? Role, string Words)
{
    public static implicit operator Line(string narration) => new(null, narration);

    public static implicit operator Line((Role Role, string Words) line) => new(line.Role, line.Words);
}

/// <summary>Where a role stands, and how it faces.</summary>
internal readonly record struct Mark(Role Role, Spot At, Game.World.Direction Facing);
