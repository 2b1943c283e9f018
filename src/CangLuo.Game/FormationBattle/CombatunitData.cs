namespace CangLuo.Game.FormationBattle;

/// <summary>One unit on the field: a group of identical members with one pool of health.</summary>
public sealed class CombatunitData
{
    public const int SlotUnit = 0, PlayerUnit = 1, SummonedUnit = 2;

    public int type;

    /// <summary>1 while it is on the field; 0 for an empty slot and for the dead.</summary>
    public int status;

    public required SceneObject figureObject;
    public bool isLeft;

    /// <summary>The slot, 0 to 4; −1 for the player and −2 for the summoned unit.</summary>
    public int index;

    public string skillId = "1";
    public int skillLv = 1;
    public int skillVal1, skillVal2, skillVal3;

    /// <summary>The head count it was built with; for the player, the number of talismans used.</summary>
    public int initNumber;

    public int totalQiXue, totalQiXueMax;
    public SingleCombatunitData single = new();

    /// <summary>回合: whether it has acted in this round.</summary>
    public bool huiHeFlag = true;

    public string gonFaId = Slot.Empty;
    public string zongMenId = Slot.Empty;

    /// <summary>Its health bar. Only slot units have one.</summary>
    public QovQixueController qixueController
    {
        get => field ?? throw new InvalidOperationException($"\"{figureObject.Name}\" has no health bar.");
        set;
    }

    public SceneObject barObj => qixueController.Object;

    public bool IsAlive => status != 0;

    public bool IsLivingSlot => type == SlotUnit && IsAlive;

    /// <summary>+1 for the side that faces right, −1 for the other.</summary>
    public int Facing => isLeft ? 1 : -1;

    public Animator Animator => figureObject.Get<Animator>();

    /// <summary>The fade that ends in hiding a fallen unit, kept so that a rebuild can cancel it.</summary>
    internal Tween? Fade { get; set; }

    public void SetHealth(int health) => qixueController.totalQiXue = totalQiXue = health;

    public void SetMaxHealth(int health) => qixueController.totalQiXueMax = totalQiXueMax = health;
}

/// <summary>Whole shares of amounts that may be too large to multiply in 32 bits.</summary>
internal static class Shares
{
    public static int Percent(this int amount, int percent) => (int)((long)amount * percent / 100);
}
