namespace CangLuo.Game.World;

/// <summary>The animator parameters through which a figure faces and walks. The hero's are spelt with capitals.</summary>
public sealed record Gait(string Horizontal, string Vertical, string Speed)
{
    public const string Sit = "sit", Salute = "salute", Fly = "fly";

    public static readonly Gait Hero = new("Horizontal", "Vertical", "Speed");
    public static readonly Gait Npc = new("horizontal", "vertical", "speed");

    public Vector2 FacingOf(Animator animator) => new(animator.GetFloat(Horizontal), animator.GetFloat(Vertical));

    public void Face(Animator animator, Vector2 facing)
    {
        animator.SetFloat(Horizontal, facing.X);
        animator.SetFloat(Vertical, facing.Y);
    }

    /// <summary>Faces along a movement: sideways on a diagonal, and as before when there is none.</summary>
    public void Turn(Animator animator, Vector2 way)
    {
        if (way != Vector2.Zero)
            Face(animator, way.X != 0 ? way with { Y = 0 } : way);
    }

    public void Walk(Animator animator, Vector2 way)
    {
        Turn(animator, way);
        animator.SetFloat(Speed, way.Length());
    }
}
