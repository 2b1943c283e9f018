namespace CangLuo.Game.Alliance;

/// <summary>Fills the head-up display when the city starts, and greets a new player.</summary>
public sealed class CityScenceHandle : Component
{
    public required QovPlayerDataStore playerDataStore { get; init; }
    public required CommonModule commonModule { get; init; }

    protected override void Start()
    {
        commonModule.displayDeskData();
        commonModule.displayDeskTimeData();
        if (Scene.Active.Index != (int)QovScenesEnum.City || playerDataStore.playerDataDTO.hadNewTip)
            return;
        playerDataStore.playerDataDTO.hadNewTip = true;
        commonModule.DisplayNewTip();
    }
}
