namespace CangLuo.Game.Foundation.Save;

/// <summary>The hero's family house.</summary>
public sealed class MyPower
{
    public int prestige;

    /// <summary>The family warehouse; goods "0" is spirit stones.</summary>
    public OrderedDictionary<string, int> repertory = [];
}

/// <summary>Who owns one estate, and how the family takes its part.</summary>
public sealed class EstateData
{
    /// <summary>Tenths of the output taken as goods; the rest is taken as spirit stones.</summary>
    public int left;

    /// <summary>Shares in percent by power id; "0" is the hero's family.</summary>
    public OrderedDictionary<string, int> proportion = [];
}

/// <summary>The hero's standing with one power.</summary>
public sealed class PowerData
{
    public bool hadTask { get; set; }

    public int friendValue;
    public int taskType;
    public int friendValueMax;
}

/// <summary>An answer, appointment or letter that arrives after some days.</summary>
public sealed class DelayTask
{
    /// <summary>One of <see cref="DelayTaskType"/>.</summary>
    public int type;

    public bool isSuccess;

    /// <summary>Days still to wait.</summary>
    public int triggerDay;

    public int triggerHour;
    public string? powerId;
    public string? estateId;
    public int level;
    public string? letterContent;

    /// <summary>The story flag that the task sets when it fires, if any.</summary>
    public string? eventFlagSetTrue;
}
