namespace CangLuo.Game.CardBattle.Buffs;

// The twelve buffs: their ids, icons and descriptions.
public sealed partial class BuffManager
{
    /// <summary>Sword intent: sword cards add it to their damage.</summary>
    public const string idJianYi = "JianYi", imageNameJianYi = "剑意", descJianYi = "【剑意】:名字带有剑前缀的卡牌附加额外伤害";

    /// <summary>Shield: absorbs damage point for point.</summary>
    public const string idHuZhao = "HuZhao", imageNameHuZhao = "护罩", descHuZhao = "【护罩】:受到伤害时可抵消";

    /// <summary>Thorns: hurts whoever hits the holder with an attack card.</summary>
    public const string idFanJia = "FanJia", imageNameFanJia = "反甲", descFanJia = "【反甲】:受到近身伤害时，可对敌方造成反伤";

    /// <summary>Fire mastery.</summary>
    public const string idYuHuo = "YuHuo", imageNameYuHuo = "御火", descYuHuo = "【御火】:提高自身火属性伤害，减轻敌方火属性伤害";

    /// <summary>Water mastery.</summary>
    public const string idYuShui = "YuShui", imageNameYuShui = "御水", descYuShui = "【御水】:提高自身水属性伤害，减轻敌方水属性伤害";

    /// <summary>Thunder mastery.</summary>
    public const string idYuLei = "YuLei", imageNameYuLei = "御雷", descYuLei = "【御雷】:提高自身雷属性伤害，减轻敌方雷属性伤害";

    /// <summary>Stone skin: halves thunder. Only opponents have it.</summary>
    public const string idShiFu = "ShiFu", imageNameShiFu = "石肤", descShiFu = "【石肤】:免疫50%雷属性伤害";

    /// <summary>Fire blight: every card played burns the holder.</summary>
    public const string idHuoSha = "HuoSha", imageNameHuoSha = "火煞", descHuoSha = "【火煞】:使用手牌时会受到伤害";

    /// <summary>Chill: every card played drains the holder's mana.</summary>
    public const string idHanQi = "HanQi", imageNameHanQi = "寒气", descHanQi = "【寒气】:使用手牌时会流失法力";

    /// <summary>Poison: hurts at the start of the holder's turn.</summary>
    public const string idZhongDu = "ZhongDu", imageNameZhongDu = "中毒", descZhongDu = "【中毒】:回合开始时受到伤害";

    /// <summary>Weakness: lessens the holder's hits until its turn ends.</summary>
    public const string idXuRuo = "XuRuo", imageNameXuRuo = "虚弱", descXuRuo = "【虚弱】:对敌方的伤害减弱";

    /// <summary>Seal: voids the holder's next card.</summary>
    public const string idFengJin = "FengJin", imageNameFengJin = "封禁", descFengJin = "【封禁】:使用手牌时卡牌无效";

    private static readonly IReadOnlyDictionary<string, Kind> Kinds = new Dictionary<string, Kind>
    {
        [idJianYi] = new(imageNameJianYi, descJianYi),
        [idHuZhao] = new(imageNameHuZhao, descHuZhao),
        [idFanJia] = new(imageNameFanJia, descFanJia),
        [idYuHuo] = new(imageNameYuHuo, descYuHuo),
        [idYuShui] = new(imageNameYuShui, descYuShui),
        [idYuLei] = new(imageNameYuLei, descYuLei),
        [idShiFu] = new(imageNameShiFu, descShiFu),
        [idHuoSha] = new(imageNameHuoSha, descHuoSha, IsHarmful: true),
        [idHanQi] = new(imageNameHanQi, descHanQi, IsHarmful: true),
        [idZhongDu] = new(imageNameZhongDu, descZhongDu, IsHarmful: true),
        [idXuRuo] = new(imageNameXuRuo, descXuRuo, IsHarmful: true),
        [idFengJin] = new(imageNameFengJin, descFengJin, IsHarmful: true),
    };

    private sealed record Kind(string ImageName, string Desc, bool IsHarmful = false);
}
