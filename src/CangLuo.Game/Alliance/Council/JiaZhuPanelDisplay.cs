/*
 * Lists the families in the record's jiaZhu, one row each, in either of two views. Open calls
 * SettleAndShow, then starts on the head counts; a later Display call with another type switches
 * the view and refills the rows. Each row gets its family's base data and the record's counts
 * before it draws itself.
 */
namespace CangLuo.Game.Alliance.Council;

/// <summary>家族: the dialog of the allied families, showing their head counts (概况) or their skills (能力).</summary>
public sealed class JiaZhuPanelDisplay : AlliancePanel
{
    /// <summary>
    /// Any other type passed to Display selects the skills view.
    /// </summary>
    public const int HeadCounts = 0;

    public required JiaZhuDataStore jiaZhuDataStore { get; init; }
    public required CellList<JiaZhuItemDisplay> rows { get; init; }
    public required SceneObject GaiKuang { get; init; }
    public required SceneObject NengLi { get; init; }

    /// <summary>The view highlight, and the view button on which it starts.</summary>
    public required SceneObject selectTopItemKuang { get; init; }
    public required SceneObject selectTopItem { get; init; }

    public event Action? Displayed;

    public void Open()
    {
        SettleAndShow();
        Display(HeadCounts);
        // Display leaves the highlight where it is, so opening has to move it back to the starting
        // button.
        commonModule.MoveObjToTargetPosition(selectTopItemKuang, selectTopItem);
    }

    public void Display(int type)
    {
        GaiKuang.SetActive(type == HeadCounts);
        NengLi.SetActive(type != HeadCounts);
        // Each key in the record must also exist in the family data store, as the lookup below has
        // no fallback.
        rows.Show(Record.jiaZhu, (row, joined) =>
        {
            var (family, members) = (jiaZhuDataStore.dataMap[joined.Key], joined.Value);
            // A total of zero or less is filled from the base data and written into the record
            // itself, not only shown.
            if (members.totalNums <= 0)
                members.totalNums = family.totalNum;
            (row.jiaZhuBaseDataDTO, row.daiMing, row.totalNums) = (family, members.daiMing, members.totalNums);
            // The row draws from its own fields, so they are set before this call.
            row.Display(type);
        });
        // Raised last, when the rows already hold the new view.
        Displayed?.Invoke();
    }
}

/// <summary>家族: the row of one family.</summary>
public sealed class JiaZhuItemDisplay : Component
{
    public JiaZhuBaseDataDTO jiaZhuBaseDataDTO = new();
    public int daiMing;
    public int totalNums;

    public required SceneObject GaiKuang { get; init; }
    public required SceneObject NengLi { get; init; }
    public required Image CrestImg { get; init; }
    public required Text NameText { get; init; }
    public required Text TotalNumsText { get; init; }
    public required Text DaiMingText { get; init; }
    public required Text CaiKuangText { get; init; }
    public required Text ZhongZhigText { get; init; }
    public required Text JianBaoText { get; init; }
    public required Text LianDanText { get; init; }
    public required Text LianQiText { get; init; }
    public required Text LianFuText { get; init; }

    public static Sprite? Crest(string familyId) => Sprite.Load($"img/ui/jiazu/{familyId}");

    /// <summary>
    /// Fills the texts of both views each time; the type only decides which group is visible.
    /// </summary>
    public void Display(int type)
    {
        var family = jiaZhuBaseDataDTO;
        GaiKuang.SetActive(type == JiaZhuPanelDisplay.HeadCounts);
        NengLi.SetActive(type != JiaZhuPanelDisplay.HeadCounts);
        CrestImg.Sprite = Crest(family.id);
        NameText.Value = family.jiaZuname;
        (DaiMingText.Value, TotalNumsText.Value) = ($"{daiMing}", $"{totalNums}");
        (CaiKuangText.Value, ZhongZhigText.Value, JianBaoText.Value) =
            ($"{family.caiKuan}", $"{family.zhongZhi}", $"{family.maoYi}");
        (LianDanText.Value, LianQiText.Value, LianFuText.Value) = ($"{family.lianDan}", $"{family.lianQi}", $"{family.lianFu}");
    }
}
