namespace CangLuo.Game.Alliance.Map;

/// <summary>副本: the dungeons, which cost no token. Nothing changes in this dialog, so closing it does not save.</summary>
public sealed class FuBenPanel : MapPanel
{
    public void Onpen()
    {
        mouseMove.moveLock = true;
        panel.SetActive(true);
    }

    public override void Close() => Hide();

    public void OnClickBattle(string fuBenId)
    {
        if (!IsArmyUnavailable())
            SetOut(tokens: 0, () => checkpointManager.OnClickBattleByFuBen(fuBenId));
    }
}
