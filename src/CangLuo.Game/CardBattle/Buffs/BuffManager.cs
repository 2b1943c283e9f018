/*
 * Holds the buff icons of the hero and of each enemy slot, and changes them together with the
 * numbers in BattleStatus. Add and Remove are the main way in: they choose the side, update the
 * icon, then update the number. Random growth changes both itself, working only on icons already
 * present. InitEnemyBuffs has to run before an opponent gains or loses a buff, because the enemy
 * sets start as an empty array.
 */
using Icons = System.Collections.Generic.OrderedDictionary<string, CangLuo.Platform.Scenes.SceneObject>;

namespace CangLuo.Game.CardBattle.Buffs;

/// <summary>Keeps every fighter's buff stacks and icons in step: an icon exists exactly while its stack is above 0.</summary>
public sealed partial class BuffManager : MonoSingleton<BuffManager>
{
    /// <summary>The name of the icon's child that carries its <see cref="StatusController"/>.</summary>
    public const string IconButtonName = "按钮";

    /// <summary>
    /// Keyed by buff id, so a fighter has at most one icon for each buff.
    /// </summary>
    private readonly Icons playerBuffs = [];
    private Icons[] enemyBuffs = [];

    /// <summary>Makes one icon.</summary>
    public required Func<SceneObject> StatusPrefab { get; init; }

    public required SceneObject PlayerStatusGrid { get; init; }

    /// <summary>One grid a slot, of which only the target's shows.</summary>
    public required IReadOnlyList<SceneObject> EnemyStatusGrids { get; init; }

    /// <summary>
    /// The controller sits on a named child and not on the icon itself, so every icon that
    /// StatusPrefab makes must have that child.
    /// </summary>
    public static StatusController GetBuffController(SceneObject icon) => icon.Find(IconButtonName).Get<StatusController>();

    public void InitEnemyBuffs() => enemyBuffs = [.. Fighter.Opponents.Select(_ => new Icons())];

    /// <summary>
    /// Hidden grids keep their icons, which go on changing while another slot is the target.
    /// </summary>
    public void ChangeBuffEnemyStatusGrid(int currentIndex)
    {
        foreach (var (slot, grid) in EnemyStatusGrids.Index())
            grid.SetActive(slot == currentIndex);
    }

    public void Add(string buffId, int stacks, Fighter fighter)
    {
        if (stacks <= 0)
            return;
        // An unknown id throws here, before the icon or the number has changed.
        var kind = Kinds[buffId];
        if (fighter.IsHero)
            IconAddValue(buffId, kind.Desc, stacks, kind.ImageName, playerBuffs, PlayerStatusGrid);
        else
            IconAddValueByEnemy(buffId, kind.Desc, stacks, kind.ImageName, fighter.Slot);
        // The indexer returns a reference, so this writes straight to the buff's own field.
        fighter.Status[buffId] += stacks;
    }

    /// <summary>Removes up to that many stacks.</summary>
    public void Remove(string buffId, int stacks, Fighter fighter)
    {
        if (fighter.IsHero)
            IconMinusValue(buffId, stacks, playerBuffs);
        else
            IconMinusValueByEnemy(buffId, stacks, fighter.Slot);
        // Capped at what is held, so the number can't fall below 0: removing 5 from 3 takes 3.
        fighter.Status[buffId] -= Math.Min(stacks, fighter.Status[buffId]);
    }

    /// <summary>Draws the eye to a buff that has just counted, if the fighter holds it.</summary>
    public void Pulse(string buffId, Fighter fighter) => IconOf(buffId, fighter)?.Scale();

    /// <summary>
    /// Null means that the fighter does not hold the buff, which is why Pulse can call it blindly.
    /// </summary>
    public StatusController? IconOf(string buffId, Fighter fighter) =>
        fighter.IsHero ? GetPlayerBuffController(buffId) : GetEnemyBuffController(buffId, fighter.Slot);

    public StatusController? GetPlayerBuffController(string buffId) => ControllerIn(playerBuffs, buffId);

    public StatusController? GetEnemyBuffController(string buffId, int enemyIndex) =>
        ControllerIn(enemyBuffs[enemyIndex], buffId);

    public void RandomBuffByPlayerAdd(int addBuffValue) => RandomBuffAdd(addBuffValue, playerBuffs, Fighter.Hero.Status);

    public void RandomBuffByEnemyAdd(int addBuffValue, int enemyIndx) =>
        RandomBuffAdd(addBuffValue, enemyBuffs[enemyIndx], Fighter.Opponent(enemyIndx).Status);

    /// <summary>Grows one of the helpful buffs that the fighter already holds.</summary>
    private static void RandomBuffAdd(int addBuffValue, Icons buffs, BattleStatus battleStatus)
    {
        // The icon set serves as the list of held buffs, so a buff at 0 is never chosen. With no
        // helpful buff held, nothing happens.
        var candidates = buffs.Keys.Where(id => !Kinds[id].IsHarmful).ToList();
        if (candidates.Count == 0)
            return;
        var chosen = candidates[Dice.Range(0, candidates.Count)];
        // Both the icon and the number must grow here, as this path does not go through Add.
        GetBuffController(buffs[chosen]).Grow(addBuffValue);
        battleStatus[chosen] += addBuffValue;
    }

    private static StatusController? ControllerIn(Icons buffs, string buffId) =>
        buffs.TryGetValue(buffId, out var icon) ? GetBuffController(icon) : null;

    /// <summary>
    /// A buff without an icon is left alone. The icon may be taken past 0, as it is then dropped
    /// from the set and destroyed; a later Add builds a new one.
    /// </summary>
    private static void IconMinusValue(string id, int minusBuffValue, Icons buffs)
    {
        if (ControllerIn(buffs, id) is not { } controller)
            return;
        controller.Stack -= minusBuffValue;
        if (controller.Stack <= 0 && buffs.Remove(id, out var icon))
            icon.Destroy();
    }

    private void IconMinusValueByEnemy(string id, int minusBuffValue, int enemyIndx) =>
        IconMinusValue(id, minusBuffValue, enemyBuffs[enemyIndx]);

    /// <summary>
    /// The description and image are used only for a new icon; one that exists just grows.
    /// </summary>
    private void IconAddValue(string id, string desc, int addBuffValue, string imageName, Icons buffs, SceneObject buffsGrid)
    {
        if (ControllerIn(buffs, id) is { } controller)
            controller.Grow(addBuffValue);
        else
            BuildNewIcon(id, desc, addBuffValue, imageName, buffs, buffsGrid);
    }

    private void IconAddValueByEnemy(string id, string desc, int addBuffValue, string imageName, int enemyIndx) =>
        IconAddValue(id, desc, addBuffValue, imageName, enemyBuffs[enemyIndx], EnemyStatusGrids[enemyIndx]);

    private SceneObject BuildNewIcon(string id, string desc, int buffValue, string imageName, Icons buffs, SceneObject buffsGrid)
    {
        // The icon is put in the grid and recorded under its id in one step, so the next Add finds
        // it and doesn't build a second.
        var icon = buffs[id] = buffsGrid.AddChild(StatusPrefab());
        var controller = GetBuffController(icon);
        (controller.msgText, controller.Stack) = (desc, buffValue);
        controller.SetImage(imageName);
        return icon;
    }
}
