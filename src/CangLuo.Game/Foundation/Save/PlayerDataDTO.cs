namespace CangLuo.Game.Foundation.Save;

/// <summary>The whole saved state of the role-playing game. Field names and their order are the save format.</summary>
public sealed class PlayerDataDTO
{
    public Position position = new();
    public Attribute attribute = new();

    /// <summary>Copies of each card outside the deck.</summary>
    public OrderedDictionary<string, int> unused = [];

    /// <summary>Copies of each card in the deck.</summary>
    public OrderedDictionary<string, int> used = [];

    public OrderedDictionary<string, ShentongLevel> shentongLevel = [];
    public OrderedDictionary<string, int> goods = [];
    public OrderedDictionary<string, int> fabaoLevels = [];
    public OrderedDictionary<string, bool> fabaoIsOpen = [];

    /// <summary>Stock left since the last restock, by merchant id, then by goods id.</summary>
    public OrderedDictionary<string, OrderedDictionary<string, int>> businessmanInfo = [];

    /// <summary>灵石: spirit stones carried.</summary>
    public int lingshi;

    /// <summary>炼丹: the keys are the known pill recipes.</summary>
    public OrderedDictionary<string, string?> liandanFormula = [];

    /// <summary>炼器: the keys are the known artefact recipes.</summary>
    public OrderedDictionary<string, string?> lianqiFormula = [];

    /// <summary>炼符: the keys are the known talisman recipes.</summary>
    public OrderedDictionary<string, string?> lianfuFormula = [];

    /// <summary>法宝: the keys are the known treasure-refining recipes.</summary>
    public OrderedDictionary<string, string?> fabaoUpFormula = [];

    public OrderedDictionary<string, int> gongfaLevel = [];
    public OrderedDictionary<string, bool> gongfaIsOpen = [];
    public PlayerEvent playerEvent = new();
    public MyPower myPower = new();
    public OrderedDictionary<string, EstateData> estate = [];
    public OrderedDictionary<string, PowerData> power = [];
    public OrderedDictionary<string, Letter> letter = [];

    /// <summary>Letters not yet read.</summary>
    public int newLetter;

    public OrderedDictionary<string, Task> task = [];
    public OrderedDictionary<string, DelayTask> delayTask = [];

    /// <summary>For each field encounter: 0 when it is there, below 0 while it cools down.</summary>
    public int[] enemyActiveFlags = new int[150];

    /// <summary>For each treasure spot: 0 when it is there, below 0 while it cools down.</summary>
    public int[] treasureActiveFlags = new int[100];

    /// <summary>The keys are the pills taken for the next cultivation.</summary>
    public OrderedDictionary<string, int> drugEeffect = [];

    /// <summary>The keys are the pills taken for the next card battle.</summary>
    public OrderedDictionary<string, int> drugEeffectByBattle = [];

    /// <summary>药: how many of each limited pill the hero has taken.</summary>
    public OrderedDictionary<string, int> yaoNum = [];

    /// <summary>Spirit stones carried on each of the first thirty days.</summary>
    public int[] recordFlags = new int[30];

    /// <summary>True for the direction buttons, false for the joystick.</summary>
    public bool moveWay;
}
