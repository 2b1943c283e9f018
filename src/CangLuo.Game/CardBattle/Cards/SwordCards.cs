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
        Build4Jian(Combat.Self.IsHero ? Combat.GetFirstTargetInitPostion() : GetPlayer().Position, Combat.Self.Facing);
    }

    private void Build4Jian(Vector2 over, int facing)
    {
        foreach (var group in Groups)
            BuildJian(over + new Vector2(-Lead * facing, Lead) + group, facing);
    }

    private void BuildJian(Vector2 at, int facing)
    {
        foreach (var (x, y, delay) in Swords)
        {
            var sword = Place(skill, at + new Vector2(x * facing, y)).Turned(facing > 0 ? -45 : -135);
            Throw(sword, by: new Vector2(Fall * facing, -Fall), delay);
        }
    }
}
