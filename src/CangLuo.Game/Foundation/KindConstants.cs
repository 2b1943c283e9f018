namespace CangLuo.Game.Foundation;

/// <summary>Item categories of the role-playing game; the goods table holds them as text.</summary>
public static class GoodsTypeConstant
{
    /// <summary>杂项: manuals, recipes and other odds and ends.</summary>
    public const int ZA_XIAN = 0;

    /// <summary>材料: materials.</summary>
    public const int CAILIAO = 1;

    /// <summary>药草: herbs.</summary>
    public const int YAOCAO = 2;

    /// <summary>丹药: pills.</summary>
    public const int DAN_YAO = 3;

    /// <summary>符器: talismans.</summary>
    public const int FU_QI = 5;

    /// <summary>法宝: treasures.</summary>
    public const int FA_BAO = 6;
}

/// <summary>Kinds of card.</summary>
public static class CardTypeConstant
{
    /// <summary>攻击: an attack.</summary>
    public const int GONG_JI = 1;

    /// <summary>法术: a spell.</summary>
    public const int FA_SHU = 2;

    /// <summary>奇术: a special art.</summary>
    public const int QI_SHU = 3;

    /// <summary>符箓: a talisman.</summary>
    public const int FU_LU = 4;

    /// <summary>召唤: a summons.</summary>
    public const int ZAO_HUAN = 5;
}

/// <summary>Kinds of recipe.</summary>
public static class FormulaTypeConstant
{
    /// <summary>炼丹: pills.</summary>
    public const int LIAN_DAN = 1;

    /// <summary>炼器: artefacts.</summary>
    public const int LIAN_QI = 2;

    /// <summary>画符: talismans.</summary>
    public const int HUA_FU = 3;

    /// <summary>强化: refining a treasure.</summary>
    public const int QIANG_HUA = 4;
}

/// <summary>Kinds of estate.</summary>
public static class EstateTypeConstant
{
    /// <summary>灵田: a spirit field.</summary>
    public const int LING_TIAN = 1;

    /// <summary>灵矿: a spirit mine.</summary>
    public const int LING_KUANG = 2;

    /// <summary>炼丹房: an alchemy room.</summary>
    public const int LIAN_DANG_FANG = 3;
}

/// <summary>Kinds of delayed task: the answer to a buy-out or to a gift, a contest, a letter.</summary>
public static class DelayTaskType
{
    public const int BUY = 1;
    public const int SEND = 2;
    public const int BATTLE = 3;
    public const int LETTER = 4;
}

/// <summary>Story battles: the value of the "battleEvent" key, and the name of the block that each runs.</summary>
public static class BattleEventConstant
{
    public const string EVENT_1_1 = "battle_event_1_1";
    public const string EVENT_1_2 = "battle_event_1_2";
    public const string EVENT_1_3 = "battle_event_1_3";
    public const string EVENT_2_1 = "battle_event_2_1";
    public const string EVENT_2_2 = "battle_event_2_2";
}
