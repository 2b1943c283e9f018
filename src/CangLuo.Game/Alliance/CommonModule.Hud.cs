namespace CangLuo.Game.Alliance;

// The city's head-up display, its calendar line and the floating text.
public sealed partial class CommonModule
{
    private const int TenThousand = 10_000, Million = 1_000_000;
    private const float FlyTextWidth = 500, FlyTextLift = 110, FlyTextAlpha = 0.7f;

    private Calendar calendar;

    public Text? lingShiText, xianYuText, totalDiZhiNumsText, doubleTimeHoursText, recordTimeText;

    /// <summary>Lends the floating "自动保存" its place and style.</summary>
    public Text? autoSaveTipText;

    /// <summary>The displayed year. It is 0 outside the city.</summary>
    public int years => calendar.Year;

    public int months => calendar.Month;

    public int hours => calendar.Hour;

    public int seconds => calendar.Second;

    /// <summary>A count in few characters: 9999, 1.2万, 123万.</summary>
    public static string getNumberStr(int num)
    {
        if (num < TenThousand)
            return $"{num}";
        var thousands = num % TenThousand / 1000;
        return num < Million && thousands > 0 ? $"{num / TenThousand}.{thousands}万" : $"{num / TenThousand}万";
    }

    public void displayDeskData()
    {
        if (!InCity)
            return;
        initPlayerDoubleMinutes();
        doubleTimeHoursText?.Value = $"{Record.timeDTO.doubleMinutes / 60f:0.#}小时";
        lingShiText?.Value = Captioned(safeUtils.GetLingShi(), "灵石");
        xianYuText?.Value = Captioned(safeUtils.GetXianYu(), "仙玉");
        totalDiZhiNumsText?.Value = Captioned(Record.zhongMen.Values.Sum(getZhongMenDzNums), "弟子");

        static string Captioned(int count, string caption) => $"{getNumberStr(count)} <color=#00FFE7>{caption}</color>";
    }

    /// <summary>Snaps the displayed calendar to the settled seconds.</summary>
    public void displayDeskTimeData()
    {
        if (InCity)
            ShowCalendar(Calendar.At(Record.timeDTO.recordAccumulateSeconds));
    }

    /// <summary>Moves the displayed calendar on by an hour.</summary>
    public void UpdateRecordTimeText() => ShowCalendar(calendar.NextHour());

    /// <summary>Floats a note up from another text, unless the player has switched such notes off.</summary>
    public void FlyText(string desc, Text? numberText, string colorStr)
    {
        if (numberText is null || !Record.autoSaveTip)
            return;
        var (fontSize, lift) = (cameraAdjust, (QovScenesEnum)Scene.Active.Index) switch
        {
            ({ } fit, QovScenesEnum.City) => (fit.CityFlyTextFontSize, fit.CityFlyTextOffsetY),
            ({ } fit, QovScenesEnum.Map) => (fit.MapFlyTextFontSize, fit.MapFlyTextOffsetY),
            _ => (numberText.FontSize, 1f),
        };
        var note = new Text { Value = desc, FontSize = fontSize, Align = numberText.Align, Outline = numberText.Outline }
            .Named("FlyText").Wide(FlyTextWidth).Floating().Tinted(Color.Parse(colorStr).WithAlpha(FlyTextAlpha));
        note.Object.SetParent(numberText.Object.Parent);
        note.Object.Position = numberText.Object.Position + new Vector2(0, lift * FlyTextLift);
        note.FloatAway();
    }

    private void ShowCalendar(Calendar date)
    {
        calendar = date;
        recordTimeText?.Value = $"【沧珞盟】第{years}年第{months}月";
    }
}
