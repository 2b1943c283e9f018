using CangLuo.Game.CardBattle.Buffs;

namespace CangLuo.Game.CardBattle.Gear;

/// <summary>法宝: what a treasure does in battle.</summary>
public interface IFabao
{
    void PlayerOpen(Goods fabao, int fabaoLevel, int fabaoVal1, int fabaoVal2);

    void PlayerClose(Goods fabao, int fabaoLevel, int fabaoVal1, int fabaoVal2);
}

/// <summary>Holds one buff on the hero while it is open. It keeps no state, so it serves later battles too.</summary>
public abstract class BaseFabao<T>(string id, string buffId) : MonoSingleton<T>, IFabao where T : BaseFabao<T>
{
    public string GetId() => id;

    public void PlayerOpen(Goods fabao, int fabaoLevel, int fabaoVal1, int fabaoVal2) =>
        BuffManager.Instance.Add(buffId, fabaoVal1, Fighter.Hero);

    public void PlayerClose(Goods fabao, int fabaoLevel, int fabaoVal1, int fabaoVal2) =>
        BuffManager.Instance.Remove(buffId, fabaoVal1, Fighter.Hero);

    protected override void Start()
    {
        FabaoManager.IFabaoMap.TryAdd(GetId(), this);
        FabaoManager.Instance.CallBackPerFabaoRegister();
    }
}

/// <summary>青冥剑匣: sword intent.</summary>
public sealed class Fabao18() : BaseFabao<Fabao18>("18", BuffManager.idJianYi);

/// <summary>紫霄雷印: thunder mastery.</summary>
public sealed class Fabao21() : BaseFabao<Fabao21>("21", BuffManager.idYuLei);

/// <summary>荆棘软甲: thorns.</summary>
public sealed class Fabao22() : BaseFabao<Fabao22>("22", BuffManager.idFanJia);

/// <summary>玄龟宝镜: a shield.</summary>
public sealed class Fabao58() : BaseFabao<Fabao58>("58", BuffManager.idHuZhao);

/// <summary>离火葫芦: fire mastery.</summary>
public sealed class Fabao59() : BaseFabao<Fabao59>("59", BuffManager.idYuHuo);

/// <summary>沧浪玉瓶: water mastery.</summary>
public sealed class Fabao60() : BaseFabao<Fabao60>("60", BuffManager.idYuShui);
