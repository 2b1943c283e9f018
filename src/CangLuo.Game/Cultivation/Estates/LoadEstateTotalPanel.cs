/*
 * Writes the family's name, prestige and summed estate income to their fields. Refresh reads them
 * afresh from the record, then lowers needRefreshTotalPanel, which the estate panel raises when
 * the player shifts a split.
 */
namespace CangLuo.Game.Cultivation.Estates;

/// <summary>The family's daily take from all its estates together.</summary>
public sealed class LoadEstateTotalPanel : RecordKeeper<LoadEstateTotalPanel>
{
    public required EstateStore estateStore { get; init; }
    public required ResourceList Output { get; init; }
    public required Text myPowerName { get; init; }
    public required Text myPowerPrestige { get; init; }

    public void Refresh()
    {
        Init();
        EstateManager.Instance.needRefreshTotalPanel = false;
    }

    private void Init()
    {
        myPowerName.Value = "烟雨楼";
        myPowerPrestige.SetValue(Record.myPower.prestige);
        Output.Show(EstateIncome.Totals(Record, estateStore));
    }
}
