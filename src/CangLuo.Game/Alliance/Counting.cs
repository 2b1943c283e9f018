namespace CangLuo.Game.Alliance;

/// <summary>
/// The count that a dialog is choosing out of a supply, and the texts that show it. It never passes the supply or the
/// cap, never falls below zero, and touches no record: that is left to the dialog's confirm button.
/// </summary>
public sealed class Tally(Text chosenText, Text? leftText = null)
{
    private int cap;

    public int Chosen { get; private set; }

    /// <summary>What is still in the supply.</summary>
    public int Left { get; private set; }

    /// <summary>Starts over with <paramref name="chosen"/> already taken and <paramref name="left"/> more to be had.</summary>
    public void Reset(int left, int chosen = 0, int cap = int.MaxValue)
    {
        (Left, Chosen, this.cap) = (left, chosen, cap);
        Show();
    }

    /// <returns>Whether the count changed.</returns>
    public bool Add(int step) => Move(Math.Max(0, Math.Min(step, Math.Min(Left, cap - Chosen))));

    /// <returns>Whether the count changed.</returns>
    public bool Remove(int step) => Move(-Math.Max(0, Math.Min(step, Chosen)));

    private bool Move(int amount)
    {
        Left -= amount;
        Chosen += amount;
        Show();
        return amount != 0;
    }

    private void Show()
    {
        chosenText.Value = $"{Chosen}";
        leftText?.Value = $"{Left}";
    }
}

/// <summary>The two rows of step buttons that a plus and a minus button fold and unfold.</summary>
public sealed class StepRows(SceneObject AddButtons, SceneObject MinusButtons)
{
    public void ToggleAdd() => AddButtons.SetActive(!AddButtons.ActiveSelf);

    public void ToggleMinus() => MinusButtons.SetActive(!MinusButtons.ActiveSelf);

    public void Fold()
    {
        AddButtons.SetActive(false);
        MinusButtons.SetActive(false);
    }
}

/// <summary>A dialog with a plus and a minus button, each of which unfolds its own row of step buttons.</summary>
public interface ICounter
{
    void OnClickAddNumButton();

    void OnClickMinusNumButton();

    void OnClickAddNumButton(int num);

    void OnClickMinusNumButton(int num);
}

/// <inheritdoc cref="ICounter"/>
public abstract class CountingPanel : Component, ICounter
{
    public required StepRows steps { get; init; }

    public void OnClickAddNumButton() => steps.ToggleAdd();

    public void OnClickMinusNumButton() => steps.ToggleMinus();

    public abstract void OnClickAddNumButton(int num);

    public abstract void OnClickMinusNumButton(int num);
}
