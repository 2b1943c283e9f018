namespace CangLuo.Game.CardBattle;

// The jolt of a hit, and the way back after a strike.
public sealed partial class CardEffectManager
{
    private const float ShakeDistance = 0.1f, ShakeSeconds = 0.1f, SparkHeight = 0.3f, HitVolume = 0.8f;

    /// <summary>Makes the next shake reach the whole other side.</summary>
    public bool isGroupAttack;

    /// <summary>Skips the next shake, for a card that hits nobody.</summary>
    public bool noShake;

    /// <summary>Makes the spark of a hit.</summary>
    public required Func<SceneObject> strike1 { get; init; }

    public required AudioSource audioSource { get; init; }

    /// <summary>The sound of a hit.</summary>
    public AudioClip? soundEffect { get; init; }

    /// <summary>Every clip calls this once, since nothing else clears the two flags.</summary>
    public void TargetShakePosition()
    {
        if (noShake)
            noShake = false;
        else if (isGroupAttack)
            AllTargetShakePosition();
        else
            TargetShakePosition(Target);
    }

    public void AllTargetShakePosition()
    {
        foreach (var target in AllTargets)
            TargetShakePosition(target);
        isGroupAttack = false;
    }

    public void TargetShakePosition(Fighter target) => TargetShakePosition(target.Figure, target.Home.X, target.Home.Y);

    public void TargetShakePosition(SceneObject target, float x, float y)
    {
        Scene.Active.Add(strike1().At(x, y + SparkHeight));
        PlaySoundEffect();
        target.Get<ActionController>().Flinch();
        target.MoveTo(new Vector2(x + ShakeDistance * GetShakeOffset(), y), ShakeSeconds)
            .OnComplete(() => target.Position = new Vector2(x, y));
    }

    public void PlaySoundEffect()
    {
        audioSource.Volume = HitVolume;
        audioSource.PlayOneShot(soundEffect);
    }

    public void PlayerResetPosition() => Player.Position = PlayerInitPostion;

    public void EnemyResetPosition() => GetEnemy().Position = EnemyInitPostionMap[GetEnemy()];
}
