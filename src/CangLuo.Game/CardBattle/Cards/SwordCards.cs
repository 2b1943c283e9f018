namespace CangLuo.Game.CardBattle.Cards;

/// <summary>剑气斩: one flying sword, sharpened by sword intent.</summary>
public sealed class EffectCard2(Func<SceneObject> jian) : CastCard<EffectCard2>("2", jian)
{
    public override void HandleNumberChange(Card card) => Combat.TargetMinusQixueByWuKang(AddJianYiEffect(card.val1));

    protected override void SkillCallBack()
    {
        PlaySoundEffect();
        var sword = PlaceAtTarget(skill, 0.7f);
        if (Combat.Self.IsHero)
            sword.RotateTo(new Vector3(-360, 0, 0), SwordSeconds);
        // Gathering speed, it passes the target just as the hit lands.
        Throw(sword, by: new Vector2(2 * Combat.Self.Facing, 0)).Eased(Ease.In);
    }
}

/// <summary>剑影连环: a sword card that also draws when it follows an attack card.</summary>
public sealed class EffectCard3(Func<SceneObject> skill) : CastCard<EffectCard3>("3", skill)
{
    public override void HandleNumberChange(Card card)
    {
        var damage = AddJianYiEffect(card.val1);
        if (GetPreCard()?.type == CardTypeConstant.GONG_JI)
            PlayerLicensing(card.val2);
        Combat.TargetMinusQixueByWuKang(damage);
    }
}

/// <summary>剑雨: a rain of swords on the whole other side.</summary>
public sealed class EffectCard4(Func<SceneObject> jian) : CastCard<EffectCard4>("4", jian)
{
    private const float Lead = 2.1f, Fall = 2;

    private static readonly Vector2[] Groups = [new(0, 0), new(-0.8f, 0), new(1.2f, 0), new(0.6f, -0.6f), new(-0.6f, -0.6f)];

    private static readonly (float X, float Y, float Delay)[] Swords =
        [(0, 0, 0), (0.6f, -0.5f, 0), (0.6f, 0.5f, 0.1f), (0.2f, -0.5f, 0.2f), (0.2f, 0.5f, 0.2f)];

    public override void HandleNumberChange(Card card) => Combat.AllTargetMinusQixueByWuKang(AddJianYiEffect(card.val1));

    protected override void SkillCallBack()
    {
        Combat.isGroupAttack = Combat.Self.IsHero;
        if (Combat.Self.IsHero)
            Build4Jian();
        else
            Build4Jian2();
    }

    private static IEnumerable<Vector2> GroupsOver(Vector2 target) =>
        Groups.Select(group => target + new Vector2(-Lead * Combat.Self.Facing, Lead) + group);

    /// <summary>The hero's rain, which falls to the right.</summary>
    private void Build4Jian()
    {
        foreach (var group in GroupsOver(Combat.GetFirstTargetInitPostion()))
            BuildJian(group);
    }

    /// <summary>An opponent's rain, which falls to the left.</summary>
    private void Build4Jian2()
    {
        foreach (var group in GroupsOver(GetPlayer().Position))
            BuildJian2(group);
    }

    private void BuildJian(Vector2 at) => DropSwords(at, facing: 1, angle: -45);

    private void BuildJian2(Vector2 at) => DropSwords(at, facing: -1, angle: -135);

    private void DropSwords(Vector2 at, int facing, float angle)
    {
        foreach (var (x, y, delay) in Swords)
            Throw(Place(skill, at + new Vector2(x * facing, y)).Turned(angle), by: new Vector2(Fall * facing, -Fall), delay);
    }
}
