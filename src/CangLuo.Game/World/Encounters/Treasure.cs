namespace CangLuo.Game.World.Encounters;

/// <summary>A spot where goods can be picked up, and grow back after some days.</summary>
public sealed class Treasure : Component, ITriggerHandler
{
    public required TreasureManager treasureManager { get; init; }

    public required string currentTreasureId { get; init; }

    public required int currentTreasureNum { get; init; }

    /// <summary>Its cooldown entry in the save; 0 or less for one that is back with every visit.</summary>
    public int treasureActiveFlag { get; init; }

    public void OnTriggerStay(Collider other)
    {
        if (other.IsHero)
            Offer(this);
    }

    public void OnTriggerExit(Collider other) => Offer(null);

    protected override void Start()
    {
        if (treasureActiveFlag > 0 && treasureManager.PlayerDataStore.playerDataDTO.treasureActiveFlags[treasureActiveFlag] < 0)
            Object.SetActive(false);
    }

    private void Offer(Treasure? spot)
    {
        treasureManager.button.SetActive(spot is not null);
        treasureManager.SetTreasure(spot);
    }
}

/// <summary>Picks up the treasure that the hero stands at.</summary>
public sealed class TreasureManager : MonoSingleton<TreasureManager>
{
    private const int coolingDay = 4;

    private Treasure? Treasure;

    public required PlayerDataStore PlayerDataStore { get; init; }

    public required GoodsStore GoodsStore { get; init; }

    /// <summary>The pick-up button.</summary>
    public required SceneObject button { get; init; }

    public void SetTreasure(Treasure? treasure) => Treasure = treasure;

    public void GetTreasure()
    {
        if (Treasure is not { } spot)
            return;
        button.SetActive(false);
        TalkManager.Instance.GetGoods(spot.currentTreasureId, spot.currentTreasureNum);
        Tip.Instance.Display($"获得【{GoodsStore.goodsMap[spot.currentTreasureId].name}】*{spot.currentTreasureNum}");
        if (spot.treasureActiveFlag > 0)
            PlayerDataStore.playerDataDTO.treasureActiveFlags[spot.treasureActiveFlag] -= coolingDay;
        spot.Object.SetActive(false);
    }
}
