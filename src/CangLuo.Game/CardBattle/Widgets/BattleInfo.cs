namespace CangLuo.Game.CardBattle.Widgets;

/// <summary>The box with a fighter's name and stats as they were when the battle began.</summary>
public sealed class BattleInfo : Component
{
    public Text? roleName, juqi, faLi, shuFa, liliang, wukang, leikang, huokang, shuikang;

    public static void SetValue(Text? text, int value) => text?.Value = $"{value}";

    public void Display(Attribute attribute, string name)
    {
        roleName?.Value = name;
        SetValue(juqi, attribute.juQi);
        SetValue(faLi, attribute.faLi);
        SetValue(shuFa, attribute.shuFa);
        SetValue(liliang, attribute.liLiang);
        SetValue(wukang, attribute.wuKang);
        SetValue(leikang, attribute.leiKang);
        SetValue(huokang, attribute.huoKang);
        SetValue(shuikang, attribute.shuiKang);
    }
}

/// <summary>Shows the info box while the pointer rests on a fighter.</summary>
public sealed class DisplayBattleInfo : Component, IHoverHandler
{
    public required Fighter Fighter { get; init; }

    public required BattleInfo BattleInfoObj { get; init; }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (!Fighter.Figure.ActiveSelf)
            return;
        var attribute = Fighter.Attribute;
        var (name, realm) = Fighter.IsHero
            ? ("dud", LevelConstant.GetLevel(attribute.bigLevel, attribute.smallLevel))
            : (Fighter.Npc.name, Fighter.Npc.jingjie);
        BattleInfoObj.Object.SetActive(true);
        BattleInfoObj.Display(attribute, $"{name}<size=35><color=#574E48>【{realm}】</color></size>");
    }

    // Whether or not the fighter is still there: it may have fallen under the pointer.
    public void OnPointerExit(PointerEvent pointer) => BattleInfoObj.Object.SetActive(false);
}
