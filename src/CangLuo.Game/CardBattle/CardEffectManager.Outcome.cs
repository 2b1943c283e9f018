using CangLuo.Game.CardBattle.Widgets;
using CangLuo.Game.Cultivation;

namespace CangLuo.Game.CardBattle;

// Falls, victory and defeat, and the two rules that touch the save record in mid-battle: items and taming.
public sealed partial class CardEffectManager
{
    private const float FallSeconds = 1;

    /// <summary>How long the fallen hero is seen before the screen fades to the title.</summary>
    private const float DefeatSeconds = 1.5f;
    private const int ContestHealthDivisor = 10;
    private const string TameableName = "狞狩", TamedCardId = "54";
    private const float TameableFromPercentLost = 50;

    /// <summary>Raised once, when the hero falls.</summary>
    public event Action? Lost;

    /// <summary>The hero has won; the queue takes nothing more.</summary>
    public bool battleEnd { get; private set; }

    /// <summary>The hero has fallen; the queue runs on until the scene is gone, but nothing can be won.</summary>
    public bool IsLost { get; private set; }

    public bool IsWon => battleEnd && !IsLost;

    public bool IsDecided => battleEnd || IsLost;

    private static PlayerDataDTO Record => Battle.playerDataDTO;

    /// <summary>An opponent leaves the fight, fallen or tamed.</summary>
    public void EnemyDisappear(int enemyIndex)
    {
        if (EnemysActive[enemyIndex] == 0)
            return;
        EnemysActive[enemyIndex] = 0;
        needChangeTarge = true;
        var figure = Enemys[enemyIndex];
        Battle.enemyDownStatusObjMap[figure].SetActive(false);
        figure.FadeTo(0, FallSeconds).OnComplete(() => figure.SetActive(false));
        WinIfAllEnemyDeath();
    }

    public void WinIfAllEnemyDeath()
    {
        if (IsLost || Fighter.StandingOpponents.Any())
            return;
        battleEnd = true;
        DisplayVictoryPanel();
    }

    public void DisplayVictoryPanel() => victoryPanel.Object.SetActive(true);

    /// <summary>Uses up one of the hero's goods for the current card. Opponents need none.</summary>
    public bool PlayerMinusGoods(string goodsId)
    {
        if (!Self.IsHero)
            return true;
        if (Record.goods.GetValueOrDefault(goodsId) <= 0)
            return false;
        Record.goods[goodsId]--;
        return true;
    }

    /// <summary>御兽诀: an attempt to tame the targeted opponent.</summary>
    public void YuShouJue(int value)
    {
        var beast = Fighter.Targeted;
        if (beast.Npc.name != TameableName)
        {
            beast.Health.FlyToText(0, "无法驯化");
            return;
        }
        var tamed = GetYuShouJueResult(beast.Slot, beast.Health, value);
        beast.Health.FlyToText(0, tamed ? "驯化成功" : "驯化失败");
        if (!tamed)
            return;
        LearnToSummon();
        EnemyDisappear(beast.Slot);
    }

    /// <summary>Only a beast that has lost half its health can be tamed; the more it has lost, the better the odds.</summary>
    public static bool GetYuShouJueResult(int enemyIndex, QixueController controller, int value)
    {
        var percentLost = (float)(controller.maxQixue - controller.qixue) / controller.maxQixue * 100;
        Log.Info($"Taming slot {enemyIndex}: {percentLost}% of its health is lost.");
        if (percentLost < TameableFromPercentLost)
            return false;
        var (chance, roll) = (percentLost / 10 + value, Dice.Range(1, 100));
        Log.Info($"Taming slot {enemyIndex}: a chance of {chance} against a roll of {roll}.");
        return chance > roll;
    }

    private static void LearnToSummon()
    {
        if (Record.unused.ContainsKey(TamedCardId) || Record.used.ContainsKey(TamedCardId))
            return;
        Record.unused[TamedCardId] = 1;
        Record.shentongLevel[TamedCardId] = new ShentongLevel { level = 1 };
        MenuController.InstanceOrNull?.needRefreshPlayeryShentongPanel = true;
        Tip.Instance.Display("学会了新神通--召唤狞狩");
    }

    private void Defeat()
    {
        if (IsLost)
            return;
        IsLost = true;
        Lost?.Invoke();
        // Thorns can fell the hero in the very blow that wins. The panel pays when it starts, later in the frame.
        victoryPanel.Object.SetActive(false);
        Prefs.DeleteKey(PlayerPrefsKeysConst.ENEMY_ACTIVE_FLAG_INDEX);

        if (Record.playerEvent.event5_1 && Record.position.secceIndex == (int)ScenesEnum.LanxiCity3)
        {
            Record.playerEvent.event5_battle_result = false;
            Record.attribute.qixue = Record.attribute.qixueMax / ContestHealthDivisor;
            victoryPanel.LeaveBattleScene();
            return;
        }
        Log.Info("玩家死亡，战斗失败");
        this.After(DefeatSeconds, () => FadeInOut.Instance.EndScene((int)ScenesEnum.Start));
    }
}
