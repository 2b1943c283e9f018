using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Game.FormationBattle;

/// <summary>The members and health that each side has left.</summary>
public sealed class TotalBattleInfoDisplay : Component
{
    /// <summary>Set once the units are built.</summary>
    public bool can;

    public required Text leftTotalNum { get; init; }

    public required Text leftTotalQixue { get; init; }

    public required Text rightTotalNum { get; init; }

    public required Text rightTotalQixue { get; init; }

    protected override void Update()
    {
        if (!can)
            return;
        Show(isLeft: true, leftTotalNum, leftTotalQixue);
        Show(isLeft: false, rightTotalNum, rightTotalQixue);
    }

    private static void Show(bool isLeft, Text membersText, Text healthText)
    {
        long members = 0, health = 0;
        foreach (var unit in QovBattleManager.Instance.combatunitDataMap.Values)
        {
            if (unit.IsLivingSlot && unit.isLeft == isLeft)
                (members, health) = (members + unit.qixueController.currentNum, health + unit.qixueController.totalQiXue);
        }
        (membersText.Value, healthText.Value) = ($"{members}", $"{health}");
    }
}

/// <summary>Shows a unit's stats while the pointer is over it.</summary>
public sealed class SingleDataOnPointController : Component, IHoverHandler
{
    public required SingleDataPanel singleDataPanel { get; init; }

    public required QovQixueController qixueController { get; init; }

    public void OnPointerEnter(PointerEvent pointer) =>
        singleDataPanel.Open(qixueController.roleName.Value, qixueController.combatunitData);

    public void OnPointerExit(PointerEvent pointer) => singleDataPanel.Close();
}

/// <summary>The stats of one member of a unit.</summary>
public sealed class SingleDataPanel : Component
{
    public required SceneObject panel { get; init; }

    public required Text roleNameText { get; init; }

    public required IReadOnlyDictionary<UnitStat, Text> statTexts { get; init; }

    public required Text attackTypeText { get; init; }

    public void Open(string roleName, CombatunitData unit)
    {
        panel.SetActive(true);
        roleNameText.Value = roleName;
        foreach (var (stat, text) in statTexts)
            text.Value = $"{stat.In(unit.single)}";
        attackTypeText.Value = "伤害类型：" + unit.single.attackType switch
        {
            "huo" => "火属性",
            "shui" => "水属性",
            "lei" => "雷属性",
            _ => "物理",
        };
    }

    public void Close() => panel.SetActive(false);
}

/// <summary>Makes a copy of an effect, not yet in the scene.</summary>
public delegate EffectController EffectTemplate();

/// <summary>Carried by every effect on the field. Its operations are the events of the effect's own animation.</summary>
public sealed class EffectController : Component
{
    public AudioClip? soundEffect { get; init; }

    /// <summary>Where the spell comes from, in the world.</summary>
    public Vector2 Caster { get; set; }

    /// <summary>Where it lands, in the world.</summary>
    public IReadOnlyList<Vector2> Targets { get; set; } = [];

    /// <summary>The end of the effect.</summary>
    public void Damage() => Object.Destroy();

    public void SetActive() => Object.SetActive(false);

    public void PlaySoundEffect() => QovSkillEffectManager.Instance.audioSource.PlayOneShot(soundEffect);
}

/// <summary>Drifts a cloud to the right through a band of its sky, round and round.</summary>
public sealed class BattleCloudController : Component
{
    public const float left = 214.261f, rigth = 257.42f, speed = 0.02f;

    protected override void FixedUpdate()
    {
        var at = Object.LocalPosition;
        Object.LocalPosition = at with { X = at.X > rigth ? left : at.X + speed };
    }
}
