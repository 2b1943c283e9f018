namespace CangLuo.Scenes.Figures;

/// <summary>Figures that walk about a place.</summary>
public static class Walkers
{
    /// <summary>
    /// Gives a puppet the animator of the world: it faces and walks by the three floats named, and obeys the bools "fly",
    /// "sit", "salute" and "serving". It starts out facing the player.
    /// </summary>
    public static Animator Animate(
        Puppet puppet, string horizontal = "horizontal", string vertical = "vertical", string speed = "speed")
    {
        puppet.Face(0, -1);
        return puppet.Object.Add(new Animator
        {
            Choose = animator =>
            {
                puppet.Face(animator.GetFloat(horizontal), animator.GetFloat(vertical));
                return animator.GetBool("fly") ? Motions.Fly
                    : animator.GetBool("sit") ? Motions.Sit
                    : animator.GetBool("salute") ? Motions.Salute
                    : animator.GetBool("serving") ? Motions.Serve
                    : animator.GetFloat(speed) > 0 ? Motions.Walk
                    : Motions.Idle;
            },
        });
    }
}
