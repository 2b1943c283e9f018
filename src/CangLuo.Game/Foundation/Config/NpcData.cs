namespace CangLuo.Game.Foundation.Config;

/// <summary>An opponent in the card battle.</summary>
public sealed class NpcData
{
    public string figure = "";
    public string name = "";
    public Attribute attribute = new();

    /// <summary>境界: its realm as the player reads it.</summary>
    public string jingjie = "";

    /// <summary>Its cards, one entry for each copy.</summary>
    public List<string> deckArray = [];

    public int cardLevel;

    /// <summary>灵蕴: the spirit essence won by beating it.</summary>
    public int lingYun;

    /// <summary>Its drops, rolled when the table was loaded.</summary>
    public OrderedDictionary<string, int> victoryGoods = [];

    /// <summary>Opening stacks of 剑意, 反甲, 护罩, 御火, 御水 and 御雷.</summary>
    public int JianYi, FanJia, HuZhao, YuHuo, YuShui, YuLei;

    /// <summary>Opening stacks of 石肤, 火煞, 寒气, 中毒 and 虚弱.</summary>
    public int ShiFu, HuoSha, HanQi, ZhongDu, XuRuo;

    public string? gongfaId;
    public int gongfaLevel;
}

/// <summary>Opponents by figure, then by their place among that figure's rows.</summary>
public sealed class NpcDataStore : TableStore, Initable
{
    public readonly OrderedDictionary<string, List<NpcData>> npcDataMap = [];
    public string NpcDataTxt = RolePlayingTable("NpcData");

    protected override bool EndsAtBlankLine => true;

    /// <summary>Rolls a drop. The roll is 0 to 99 and a tie wins, so even a chance of 0 wins once in a hundred.</summary>
    public static bool IsWin(int winPercentage) => winPercentage >= Dice.Range(0, 100);

    public void Init() => LoadData();

    public void LoadData() => LoadOnce(NpcDataTxt);

    protected override void Start() => LoadData();

    protected override void Add(TableRow row)
    {
        var npc = ReadFighter(row);
        npcDataMap.TryAdd(npc.figure, []);
        npcDataMap[npc.figure].Add(npc);

        // An opponent without a reward ends its row here.
        if (row.Text(15) == "")
            return;

        npc.lingYun = row.Int(15);
        RollDrops(npc, row.List(16));
        ReadOpening(npc, row);
    }

    private static NpcData ReadFighter(TableRow row) => new()
    {
        figure = row.Text(0),
        name = row.Text(1),
        jingjie = row.Text(2),
        attribute =
        {
            qixue = row.Int(3),
            faLi = row.Int(4),
            juQi = row.Int(5),
            drawCardNum = row.Int(6),
            shuFa = row.Int(7),
            liLiang = row.Int(8),
            wuKang = row.Int(9),
            leiKang = row.Int(10),
            huoKang = row.Int(11),
            shuiKang = row.Int(12),
        },
        deckArray = [.. row.List(13)],
        cardLevel = row.Int(14),
    };

    /// <summary>Each entry is "chance*goods*count".</summary>
    private static void RollDrops(NpcData npc, string[] entries)
    {
        foreach (var entry in entries)
        {
            var parts = entry.Split('*');
            if (IsWin(TableRow.ToInt(parts[0])))
                npc.victoryGoods.Add(parts[1], TableRow.ToInt(parts[2]));
        }
    }

    private static void ReadOpening(NpcData npc, TableRow row)
    {
        npc.JianYi = row.Int(17);
        npc.FanJia = row.Int(18);
        npc.HuZhao = row.Int(19);
        npc.YuHuo = row.Int(20);
        npc.YuShui = row.Int(21);
        npc.YuLei = row.Int(22);
        npc.ShiFu = row.Int(23);
        npc.HuoSha = row.Int(24);
        npc.HanQi = row.Int(25);
        npc.ZhongDu = row.Int(26);
        npc.XuRuo = row.Int(27);
        npc.gongfaId = row.Text(28);
        npc.gongfaLevel = row.Int(29);
    }
}
