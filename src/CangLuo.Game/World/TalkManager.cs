using CangLuo.Game.Cultivation;
using CangLuo.Game.World.Slots;

namespace CangLuo.Game.World;

/// <summary>Talk mode, and the operations through which dialogue reads and changes the game.</summary>
public sealed partial class TalkManager : MonoSingleton<TalkManager>
{
    public bool isTalking;

    /// <summary>The block that the talk button runs.</summary>
    public string? roleName;

    /// <summary>The flowchart of whoever is in range.</summary>
    public Flowchart? CurrentFlowchart;

    /// <summary>The slot that is waiting for the player to confirm its load.</summary>
    public DocumentController? documentController;

    public required PlayerDataStore playerDataStore { get; init; }

    public required GoodsStore goodsStore { get; init; }

    public required PowerStore powerStore { get; init; }

    public required GongfaStore gongfaStore { get; init; }

    public required Flowchart CommonFlowchart { get; init; }

    /// <summary>Absent in a scene where the hero does not walk.</summary>
    public HeroControls? Controls { get; set; }

    public SceneObject? talkButton { get; set; }

    /// <summary>The badge that counts unread letters.</summary>
    public CountBadge? letterNewNum { get; set; }

    /// <summary>Where the developer's readout goes.</summary>
    public Text? testText { get; set; }

    private PlayerDataDTO Save => playerDataStore.playerDataDTO;

    public void SetRoleName(string? roleName = null, Flowchart? flowchart = null) =>
        (this.roleName, CurrentFlowchart) = (roleName, flowchart);

    public void OnClickTalkButton()
    {
        if (roleName is null)
            return;
        BeginTalk();
        talkButton?.SetActive(false);
        // Before the block, not after it: one that is over at once has already given the buttons back.
        Controls?.ShowButtons(false);
        (CurrentFlowchart ?? CommonFlowchart).ExecuteBlock(roleName);
    }

    public void TalkEnd()
    {
        isTalking = false;
        StoryEventManager.InstanceOrNull?.isStorying = false;
        Controls?.GiveBack();
    }

    /// <summary>Opens crafting of one of the kinds of <see cref="FormulaTypeConstant"/>.</summary>
    public void OnClickLiandanButton(int type)
    {
        BeginTalk();
        MenuController.Instance.DisplayLiandanPanel(type);
    }

    public void OnClickCultivateButton()
    {
        BeginTalk();
        MenuController.Instance.DisplayCultivatePanel();
    }

    public void StartBlock(Flowchart flowchart, string blockName) => flowchart.ExecuteBlock(blockName);

    public void SetTipMsg(Flowchart flowchart, string msg) => flowchart.SetString(CommonBlocks.TipMsg, msg);

    /// <summary>Shows a modal message through one of a flowchart's message blocks.</summary>
    public void ShowMessage(Flowchart flowchart, string msg, string blockName = CommonBlocks.ClosingMessage)
    {
        SetTipMsg(flowchart, msg);
        flowchart.ExecuteBlock(blockName);
    }

    public void RestAtHome() => CommonFlowchart.ExecuteBlock(CommonBlocks.Rest);

    public void GetCurrentSceneIndex(Flowchart flowchart) => flowchart.SetInt("currentSceneIndex", Scene.Active.Index);

    public void SetEventFlag(string playerEventFlag, bool result) => Save.playerEvent.SetFlag(playerEventFlag, result);

    public void GetEventFlag(Flowchart flowchart, string playerEventFlag, string resultVariable) =>
        flowchart.SetBool(resultVariable, Save.playerEvent.GetFlag(playerEventFlag));

    public void LoadData() => documentController?.loadPlayerData();

    public void OnClickTestButton() =>
        DebugTestLoa($"当前场景：{Scene.Active.Index}  x={player.Position.X} ; y={player.Position.Y}");

    public void ClearLog() => DebugTestLoa("");

    public void ConsoleLog(string str) => testText?.Value += $"\n{str}";

    public void DebugTestLoa(string str) => testText?.Value = str;

    private void BeginTalk()
    {
        isTalking = true;
        Controls?.Halt();
    }
}
