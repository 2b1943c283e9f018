namespace CangLuo.Game.Alliance;

// The settlement of real time. It has no timer: it runs when a full-screen panel opens and before the city is left.
public sealed partial class CommonModule
{
    /// <summary>Real seconds in one settlement (结算) unit.</summary>
    public const int jieSuanSeconds = 1200;

    public const int MinutesPerUnit = jieSuanSeconds / 60;
    public const int maxAddSeconds = 28_800;
    public const int maxJieSuanCounts = 24;

    private const int UnitsPerHour = 3600 / jieSuanSeconds;
    private const int TokensPerHour = 2;

    private int logInex;

    public OfflinePanelDisplay? offlinePanelDisplay;

    /// <summary>Completes what is due and pays the income of the time that has passed. It acts in the city only.</summary>
    public void HandleBackstageTask()
    {
        if (!InCity)
            return;
        Log.Info("执行后台计算任务开始");
        AdvanceClock();
        var now = Clock.Now;
        handleLianZhi(now);
        handleBiGuan(now);
        handleZhiLiao(Record, Record.timeDTO, Record.zhongMen);
        SettleIncome();
        displayDeskData();
        Log.Info("执行后台计算任务结束");
    }

    /// <summary>Pays the income of the time the game was closed and shows it. The queues wait for a panel to open.</summary>
    public void HandleBackstageTaskByLeave()
    {
        Log.Info("执行离线后台计算任务开始");
        AdvanceClock();
        if (SettleIncome() is var (units, doubled, recruits, lingShi, goods))
            offlinePanelDisplay?.Open($"{units / (float)UnitsPerHour:0.#}", doubled, recruits, lingShi, goods);
        displayDeskData();
        Log.Info("执行离线后台计算任务结束");
    }

    private void AdvanceClock()
    {
        addSeconds();
        initPlayerDoubleMinutes();
        displayDeskTimeData();
    }

    private void addSeconds()
    {
        var time = Record.timeDTO;
        var now = SecondStamp.Of(Clock.Now);
        var add = (int)Math.Clamp(now - time.secondsWhenLastAdd, 0, maxAddSeconds);
        time.secondsWhenLastAdd = now;
        foreach (var sectId in TimeController.zhonMenIdArray.Where(time.zhiLiaoAccumulateSeconds.ContainsKey))
            time.zhiLiaoAccumulateSeconds[sectId] += add;
        time.commonAccumulateSeconds += add;
        time.recordAccumulateSeconds += add;
    }

    /// <summary>Older saves hold their double income in hours.</summary>
    private void initPlayerDoubleMinutes()
    {
        if (Record.timeDTO is { doubleHours: > 0, doubleMinutes: <= 0 } time)
            (time.doubleMinutes, time.doubleHours) = (time.doubleHours * 60, 0);
    }

    private Income? SettleIncome()
    {
        var time = Record.timeDTO;
        if (time.commonAccumulateSeconds < jieSuanSeconds)
            return null;
        var units = Math.Min(time.commonAccumulateSeconds / jieSuanSeconds, maxJieSuanCounts);
        time.commonAccumulateSeconds %= jieSuanSeconds;

        var stored = time.doubleMinutes / MinutesPerUnit;
        var doubled = Math.Min(units, stored);
        time.doubleMinutes = units < stored ? time.doubleMinutes - units * MinutesPerUnit : 0;

        var (normal, hour) = (units - doubled, units / UnitsPerHour);
        handleBussinessRemain(hour);
        var recruits = handleZhaoMu(normal, doubled);
        var lingShi = handleLingShi(normal, doubled);
        var goods = handleResourcePoint(normal, doubled);
        handleZhengZhanLing(hour);
        return new Income(units, doubled, recruits, lingShi, goods);
    }

    private void handleBussinessRemain(int hour)
    {
        if (hour > 0)
            Record.bussinessRemain.Clear();
    }

    private void handleZhengZhanLing(int hour) =>
        Record.zhenZhanLing = Math.Min(Record.zhenZhanLing + TokensPerHour * hour, zhenZhanLingMax);

    private void WriteLog(OrderedDictionary<string, string> log, string line)
    {
        // The index starts again with every scene, so the month may already have used it.
        while (log.ContainsKey(getLogKey(logInex)))
            logInex++;
        log.Add(getLogKey(logInex++), $"<color='#BDFFFB'>{getLogTime()}</color> ：{line}");
    }

    private string getLogKey(int logIndex) => $"{years * 10_000 + months * 100 + logIndex}";

    private string getLogTime() => $"{years}年{months}月";

    private sealed record Income(
        int Units, int Doubled, OrderedDictionary<string, int> Recruits, int LingShi, OrderedDictionary<string, int> Goods);
}
