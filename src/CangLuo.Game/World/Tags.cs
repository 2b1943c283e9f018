namespace CangLuo.Game.World;

/// <summary>The tags by which triggers tell what has touched them.</summary>
public static class Tags
{
    public const string Player = "Player", Npc = "Npc", Lamp = "Lamp";

    extension(Collider collider)
    {
        public bool IsHero => collider.Tag == Player;

        public bool IsHeroOnFoot => collider.IsHero && !FlyManager.IsFlying;

        /// <summary>The hero, on the ground and not in a talk.</summary>
        public bool IsIdleHero => collider.IsHeroOnFoot && !TalkManager.Instance.isTalking;
    }
}
