/*
 * Draws the two pages of the reincarnation panel and carries out what is clicked on them. Open
 * settles the record and draws the conditions page, which takes the snapshot that both the points
 * on offer and the final check read. OnClickLunHui swaps in the record built by NextLife.Inherit
 * and saves it. On the unlocks page a purchase takes two steps: a row's OnClickJieShuo registers
 * the row in currentLoggDisplay and asks, then the panel's OnClickJieShuoCallBack hands the
 * confirmation back to that row, which pays, raises the cap and redraws the page.
 */
using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Game.Alliance.Reincarnation;

/// <summary>Reincarnation (轮回): one page (页) ends this life for points, the other spends them on unlocks (解锁).</summary>
public sealed class LunHuiPanel : AlliancePanel
{
    /// <summary>The kinds of unlock: disciple lodgings, scripture hall, and others, of which there are none.</summary>
    public const int TYPE_LS = 0, TYPE_CJG = 1, TYPE_QT = 2;

    public const int ConditionsPage = 0, UnlocksPage = 1;

    /// <summary>
    /// A sect is offered an unlock while its cap is below 6, so the last purchase goes from 5 to 6.
    /// At a cost of 10, one met condition pays for one unlock.
    /// </summary>
    private const int maxDzlsLv = 6, maxCjgLv = 6, UnlockCost = 10;
    private const float ConfirmPopSeconds = 0.5f;

    /// <summary>
    /// A snapshot that only DisplayLunHuiYe refreshes. The points and the check in OnClickLunHui
    /// rest on it, so the conditions page must have been drawn first, as Open does.
    /// </summary>
    private IReadOnlyList<NextLife.Condition> conditions = [];

    public required Pages yeList { get; init; }

    /// <summary>A check mark and a progress text for each condition.</summary>
    public required IReadOnlyList<SceneObject> GouList { get; init; }
    public required IReadOnlyList<Text> ProgressTexts { get; init; }
    public required Text AddLunHuiDianText { get; init; }
    public required Text RemainLunHuiDianText { get; init; }
    public required Text InitLunHuiDianText { get; init; }
    public required SceneObject ConfirmLunHuiPanel { get; init; }

    public required Text RemainLunHuiDianText2 { get; init; }
    public required CellList<LunHuiJieShuoItemDisplay> logDisplays { get; init; }

    /// <summary>The highlights of the page and of the unlock kind, each with its first place.</summary>
    public required SceneObject selectTopItemKuang { get; init; }
    public required SceneObject selectTopItem { get; init; }

    public required SceneObject selectTopItemKuang2 { get; init; }
    public required SceneObject selectTopItem2 { get; init; }

    /// <summary>The row whose purchase awaits confirmation.</summary>
    public LunHuiJieShuoItemDisplay? currentLoggDisplay;

    /// <summary>The points that this life would earn.</summary>
    public int lunHuiDian => conditions.Count(condition => condition.IsMet) * NextLife.PointsPerCondition;

    public void Open()
    {
        SettleAndShow();
        commonModule.MoveObjToTargetPosition(selectTopItemKuang, selectTopItem);
        DisplayYe(ConditionsPage);
    }

    /// <summary>
    /// Any value but ConditionsPage draws the unlocks. Each turn redraws its page from the record,
    /// so a purchase shows up on the next turn.
    /// </summary>
    public void DisplayYe(int ye)
    {
        yeList.TurnTo(ye);
        if (ye == ConditionsPage)
            DisplayLunHuiYe();
        else
            DisplayJieShuoYe();
    }

    public void DisplayLunHuiYe()
    {
        conditions = NextLife.Conditions(Record, commonModule.years);
        // Marks and texts are matched to conditions by position, so both lists need an entry for
        // each of the six that NextLife returns. With three of them met, the points below read 30.
        foreach (var (i, condition) in conditions.Index())
        {
            GouList[i].SetActive(condition.IsMet);
            ProgressTexts[i].Value = $"{condition.Reached}/{condition.Goal}";
        }
        AddLunHuiDianText.Value = $"{lunHuiDian}点";
        RemainLunHuiDianText.Value = $"{Record.remainLunHuiDian}点";
        InitLunHuiDianText.Value = $"{Record.initLunHuiDian}点";
    }

    public void DisplayJieShuoYe()
    {
        RemainLunHuiDianText2.Value = $"{Record.remainLunHuiDian}点";
        commonModule.MoveObjToTargetPosition(selectTopItemKuang2, selectTopItem2);
        DisplayJieShuoYe(TYPE_LS);
    }

    public void DisplayJieShuoYe(int type) => logDisplays.Show(Unlocks(type), (row, unlock) =>
    {
        // Must be set before Display, which picks the emblem by this id.
        row.zhonMenId = int.Parse(unlock.SectId);
        row.Display(unlock.Building, Disciples.SectName(unlock.SectId) + unlock.Raise, UnlockCost);
    });

    public void OnClickJieShuoCallBack() => currentLoggDisplay?.OnClickJieShuoCallBack();

    public void DisplayLunHuiPanel() => ConfirmLunHuiPanel.PopIn(ConfirmPopSeconds);

    public void OnClickLunHui()
    {
        // Just the first two conditions can refuse: 100 years, and 200 for the maxGuangKa of
        // miJings "0". The other four only add points.
        if (Tip.Refuses(!conditions.Take(NextLife.RequiredConditions).All(condition => condition.IsMet), "需满足红色条件。"))
            return;
        var ended = Record;
        // Inherit writes into the new-game record and leaves the ended one intact, which is what
        // makes the rollback below possible. Points spent in this life come back: with 30 at its
        // start and 20 earned, the next begins with 50 whatever was bought. The raised caps are
        // not carried over.
        playerDataStore.playerDataDTO = NextLife.Inherit(playerDataStore.GetFirstPlayerDataDTO(), ended, lunHuiDian);
        if (playerDataStore.AutoSaveData())
            commonModule.ChangeScene((int)QovScenesEnum.City, handleBackstageTask: false);
        else
            // Without a stored new life the city stays, so the record goes back to the life that the city and the file show.
            playerDataStore.playerDataDTO = ended;
    }

    /// <summary>
    /// Sects already at the limit are left out, and TYPE_QT matches neither branch, so its list is
    /// empty.
    /// </summary>
    private IEnumerable<(string SectId, int Building, string Raise)> Unlocks(int type)
    {
        foreach (var (sectId, sect) in Record.zhongMen)
        {
            if (type == TYPE_LS && sect.dzlsMaxLv < maxDzlsLv)
                yield return (sectId, LunHuiJieShuoItemDisplay.Lodgings, $"弟子楼舍等级上限+1（当前{sect.dzlsMaxLv}）");
            else if (type == TYPE_CJG && sect.cjgMaxLv < maxCjgLv)
                yield return (sectId, LunHuiJieShuoItemDisplay.Scriptures, $"藏经阁等级上限+1（当前{sect.cjgMaxLv}）");
        }
    }
}

/// <summary>One unlock: a higher level cap for one building of one sect.</summary>
public sealed class LunHuiJieShuoItemDisplay : Component
{
    public const int Lodgings = 1, Scriptures = 2;

    private int type;
    private int huaFei;

    public required QovPlayerDataStore playerDataStore { get; init; }
    public required LunHuiPanel lunHuiPanel { get; init; }
    public required Image emblem { get; init; }
    public required Text contentText { get; init; }

    /// <summary>The cost (花费).</summary>
    public required Text huaFeiText { get; init; }

    /// <summary>The box that asks before a purchase.</summary>
    public required SceneObject TipGameObj { get; init; }
    public required Text TipGameObjText { get; init; }

    /// <summary>
    /// Turned back into text to find the sect in the record, so "3" must survive the trip through
    /// int unchanged.
    /// </summary>
    public int zhonMenId;

    private QovPlayerDataDTO Record => playerDataStore.playerDataDTO;

    public void Display(int type, string content, int huaFei)
    {
        (this.type, this.huaFei) = (type, huaFei);
        Object.SetActive(true);
        emblem.Sprite = Sprite.Load(Disciples.EmblemPath(zhonMenId));
        contentText.Value = content;
        huaFeiText.Value = $"{huaFei}点";
    }

    public void OnClickJieShuo()
    {
        if (Tip.Refuses(Record.remainLunHuiDian < huaFei, "轮回点数不足。"))
            return;
        // The confirmation arrives at the panel, which knows the row only through this field.
        lunHuiPanel.currentLoggDisplay = this;
        TipGameObj.SetActive(true);
        TipGameObjText.Value = $"{contentText.Value}。花费轮回点{huaFei}";
    }

    public void OnClickJieShuoCallBack()
    {
        // Relies on the balance check made in OnClickJieShuo. Paying and raising come before the
        // redraw, which reads both from the record.
        Record.remainLunHuiDian -= huaFei;
        if (type == Scriptures)
            OnClickJieShuCjg();
        else
            OnClickJieShuoDzls();
        // Ends on the lodgings list even after a scripture hall purchase, because turning to the
        // unlocks page starts with TYPE_LS.
        lunHuiPanel.DisplayYe(LunHuiPanel.UnlocksPage);
        TipGameObj.SetActive(false);
    }

    public void OnClickJieShuoDzls() => Record.zhongMen[$"{zhonMenId}"].dzlsMaxLv++;

    public void OnClickJieShuCjg() => Record.zhongMen[$"{zhonMenId}"].cjgMaxLv++;
}
