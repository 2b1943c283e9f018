namespace CangLuo.Game.Foundation.Config;

/// <summary>功法: a technique of the role-playing game.</summary>
public sealed class Gongfa : Learnable
{
    /// <summary>The technique that is always on; its level sets how many others may be.</summary>
    public const string BaseId = "0";

    /// <summary>The demonic sword art, which the story forbids in most places.</summary>
    public const string ForbiddenId = "1";

    public string id = "";
    public string name = "";
    public string desc = "";

    /// <summary>A text whose "$" gaps take the values of the three expressions.</summary>
    public string effectString = "";

    public string expression1 = "", expression2 = "", expression3 = "";
    public int levelMax;

    /// <summary>The true essence that the next level costs, by the current level. Entry 0 is unused.</summary>
    public int[] levelExpMax = new int[11];

    /// <summary>Its path; below 0 is the demonic one.</summary>
    public int attribute;
}

/// <summary>Techniques by id.</summary>
public sealed class GongfaStore() : DomainStore<Gongfa>("Gongfa"), Initable
{
    protected override Gongfa Read(TableRow row)
    {
        var technique = new Gongfa
        {
            id = row.Text(0),
            name = row.Text(1),
            desc = row.Text(2),
            effectString = row.Text(3),
            expression1 = row.Text(4),
            expression2 = row.Text(5),
            expression3 = row.Text(6),
            levelMax = row.Int(7),
            attribute = row.Int(9),
        };
        row.IntList(8).CopyTo(technique.levelExpMax, 1);
        technique.ReadCosts(row);
        return technique;
    }
}
