namespace CangLuo.Game.Alliance.Skills;

/// <summary>秘籍: the cell of one skill, or of a position that could hold one.</summary>
public sealed class MiJiDisplay : Component
{
    private const string FallbackIcon = "img/ui/miji/fxz/initiative/1";

    public string zongMenId = "";

    /// <summary>The cell stands for an empty position.</summary>
    public bool isEmptyMiJi;

    public string miJiNameStr = "";
    public MiJi? miji;
    public int lv;

    /// <summary>The passive position that the cell stands for.</summary>
    public int index;

    /// <summary>卸下: the box opened from this cell offers to take the skill off rather than to equip it.</summary>
    public bool showXieXia;

    /// <summary>The box that a click fills.</summary>
    public MiJiPanelDisplay? miJiPanelDisplay;

    /// <summary>The frame, coloured by the skill's kind.</summary>
    public required Image color { get; init; }

    public required Text miJiName { get; init; }
    public required Image content { get; init; }
    public Text? level { get; init; }
    public SceneObject? levelObj { get; init; }

    /// <summary>Shown while this cell's skill is the one in the box.</summary>
    public SceneObject? selectKuang { get; init; }

    public static string getFilePath(string zongMenId, int type) =>
        type is -1 or -2 ? "img/ui/skill/other/" : $"img/ui/miji/{SectFolder(zongMenId)}{KindFolder(type)}";

    public void Display(MiJi skill, int skillLevel)
    {
        (miji, lv) = (skill, skillLevel);
        Display(skill.zongMenId);
    }

    /// <summary>Shows <see cref="miji"/> at <see cref="lv"/>.</summary>
    public void Display(string zongMenId)
    {
        var skill = miji ?? throw new InvalidOperationException("The cell has no skill to show.");
        Show(zongMenId, FrameColor(skill.type), skill.name, levelShown: lv != 0);
        isEmptyMiJi = false;
        miJiNameStr = skill.name;
        level?.Value = $"{lv}";
        content.Sprite = Sprite.Load(getFilePath(skill.zongMenId, skill.type) + skill.miJiId) ?? Sprite.Load(FallbackIcon);
        content.Enabled = true;
    }

    public void DisplayWhenEmpty(string zongMenId)
    {
        Show(zongMenId, Color.Rgb(0x9A9A9A), "", levelShown: false);
        isEmptyMiJi = true;
    }

    public void DisplayWhenNo(string zongMenId)
    {
        Show(zongMenId, Color.Rgb(0xFAFAFA), "不可用", levelShown: false);
        Object.SetActive(false);
    }

    public void OnClickImg()
    {
        if (miji is not null)
            miJiPanelDisplay?.Display(this, miji, lv, zongMenId, showXieXia);
    }

    private static string SectFolder(string sectId) => sectId switch
    {
        "0" => "tlsy/",
        "1" => "fxz/",
        "2" => "xyg/",
        "3" => "txg/",
        "4" => "qov/",
        "5" => "tyj/",
        _ => "",
    };

    private static string KindFolder(int kind) => kind switch
    {
        SkillKind.Spell => "initiative/",
        SkillKind.Passive => "passivity/",
        SkillKind.Technique => "gongFa/",
        _ => "",
    };

    private static Color FrameColor(int kind) => Color.Rgb(kind switch
    {
        SkillKind.Spell => 0x315D8C,
        SkillKind.Passive => 0x647A42,
        SkillKind.Technique => 0xBB8424,
        _ => 0x320000,
    });

    private void Show(string sectId, Color frame, string name, bool levelShown)
    {
        zongMenId = sectId;
        Object.SetActive(true);
        color.Color = frame;
        content.Enabled = false;
        miJiName.Value = name;
        levelObj?.SetActive(levelShown);
    }
}
