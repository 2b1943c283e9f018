using CangLuo.Game.Cultivation;
using static CangLuo.Game.Foundation.BattleEventConstant;

namespace CangLuo.Game.World.Story;

/// <summary>The story's hook in the card battle.</summary>
public sealed class BattleStoryEventManager : MonoSingleton<BattleStoryEventManager>
{
    public required Flowchart flowchart { get; init; }

    public required LoadHelpPanel loadHelpPanel { get; init; }

    /// <summary>Plays the hook that the world left for this battle, and leaves the next one in its place.</summary>
    public void Start2()
    {
        switch (HandOff.TakeBattleEvent())
        {
            case EVENT_1_1:
                loadHelpPanel.Display(1, 3, displayNum: false, displayCloseWhenEnd: true);
                Leave(EVENT_1_2);
                break;
            case EVENT_1_3:
                Leave(EVENT_1_3);
                break;
            case EVENT_2_1:
                flowchart.ExecuteBlock(EVENT_2_1);
                Leave(EVENT_2_2);
                break;
        }
    }

    private static void Leave(string battleEvent) => Prefs.SetString(PlayerPrefsKeysConst.BATTLE_EVENT, battleEvent);
}
