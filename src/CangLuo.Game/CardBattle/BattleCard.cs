namespace CangLuo.Game.CardBattle;

/// <summary>A card of the hand: it follows the pointer on a short leash, and is played by pulling it up beyond that.</summary>
public sealed class BattleCard : Component, IDragHandler
{
    public const float initSize = 1.2f, zoomSize = 1.5f;

    private const float LaunchLeashes = 1.5f, LaunchSeconds = 0.2f;

    private Vector2 offset;

    /// <summary>The card's place in the hand, which stays put.</summary>
    public required SceneObject BackRect { get; init; }

    /// <summary>The root of the view, which is what gets played.</summary>
    public required SceneObject BattleCardoObj { get; init; }

    /// <summary>The glow that fades as the card is played.</summary>
    public required Image ColorObj { get; init; }

    public bool IsLaunch { get; private set; }

    private SceneObject SelfRect => Object;

    /// <summary>The length of the leash.</summary>
    private float Radis => BackRect.Size.X / 2;

    // Read anew each time, because the hand closes up as cards come and go.
    private float InitY => BackRect.Position.Y;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (IsLaunch)
            return;
        SelfRect.Scaled(zoomSize);
        offset = SelfRect.Position - (pointer.Position - pointer.Delta);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsLaunch)
            return;
        SelfRect.Position = pointer.Position + offset;
        IsLaunch = SelfRect.Position.Y >= InitY + LaunchLeashes * Radis
            && CardEffectManager.Instance is { currentUser: Card.PlayerUser, IsDecided: false }
            && BattleManager.Instance.JudgeFali(BattleCardoObj);
        if (IsLaunch)
            Launch();
        else if (SelfRect.Offset.Length() > Radis)
            SelfRect.Offset = Vector2.Normalize(SelfRect.Offset) * Radis;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!IsLaunch)
            SelfRect.Scaled(initSize).At(Vector2.Zero);
    }

    protected override void Awake() => SelfRect.Scaled(initSize);

    private void Launch() =>
        ColorObj.TintTo(Color.Clear, LaunchSeconds).OnComplete(() => BattleManager.Instance.PlayerUseCard(BattleCardoObj));
}
