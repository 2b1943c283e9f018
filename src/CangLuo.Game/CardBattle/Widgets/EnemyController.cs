namespace CangLuo.Game.CardBattle.Widgets;

/// <summary>An opponent's figure: it takes its looks from a number, and becomes the target when clicked.</summary>
public sealed class EnemyController : Component, IClickHandler
{
    /// <summary>The animator's parameter that holds the figure's number.</summary>
    public const string FigureParameter = "figure";

    public required int Slot { get; init; }

    public required Animator animator { get; init; }

    public void SetFigure(int figure) => animator.SetInt(FigureParameter, figure);

    public void OnPointerClick(int id)
    {
        if (Fighter.Opponent(id).IsStanding)
            BattleManager.Instance.SetTarget(id);
    }

    void IClickHandler.OnPointerClick(PointerEvent pointer) => OnPointerClick(Slot);
}
