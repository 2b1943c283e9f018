namespace CangLuo.Game.World.Story;

/// <summary>Starts a block for as long as the hero stands in its area, in flight or in talk alike.</summary>
public sealed class BlockTrigger : Component, ITriggerHandler
{
    public required Flowchart flowchart { get; init; }

    public required string blockName { get; init; }

    public void OnTriggerStay(Collider other)
    {
        if (other.IsHero && blockName.Length > 0)
            flowchart.ExecuteBlock(blockName);
    }
}
