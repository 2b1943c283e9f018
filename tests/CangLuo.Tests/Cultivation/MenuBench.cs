using CangLuo.Game.Cultivation.Items;
using CangLuo.Scenes.Menus;
using CangLuo.Scenes.World;

namespace CangLuo.Tests.Cultivation;

/// <summary>
/// The whole menu over the shipped tables and a new hero, in an empty scene of any build index, with the clock stopped.
/// </summary>
public sealed class MenuBench : IDisposable
{
    public MenuBench(ScenesEnum place = ScenesEnum.Lanxi)
    {
        Game = TestGame.With([_ => { }, .. Enumerable.Repeat<Action<Scene>>(Build, (int)ScenesEnum.YiJi1)]);
        Scene.Load((int)place);
        Game.Settle();
        Rpg.Clock.Enabled = false;
        Rpg.Talk.StartInitAttribute();
        Save.goods.Clear();
    }

    public TestGame Game { get; }

    public RolePlayingScene Rpg { get; private set; } = null!;

    public RolePlayingMenus Menus { get; private set; } = null!;

    public SceneObject Walker { get; private set; } = null!;

    public PlayerDataDTO Save => Rpg.Save;

    public Attribute Hero => Save.attribute;

    /// <summary>A field of the hero's attributes, by name.</summary>
    public int this[string stat]
    {
        get => (int)typeof(Attribute).GetField(stat)!.GetValue(Hero)!;
        set => typeof(Attribute).GetField(stat)!.SetValue(Hero, value);
    }

    /// <summary>Gives the hero an item and uses it.</summary>
    /// <returns>What the game said.</returns>
    public string Use(string goodsId)
    {
        Save.goods.Gain(goodsId, 1);
        return Hear(() => GoodsManager.Instance.Use(Rpg.Goods.goodsMap[goodsId]));
    }

    /// <summary>The tip and the lines that an act brings up, all read; empty when there are none.</summary>
    public string Hear(Action act)
    {
        Tip.Instance.DescText.Value = "";
        act();
        return Tip.Instance.DescText.Value + string.Concat(Game.ReadLines());
    }

    public void Dispose() => Game.Dispose();

    private void Build(Scene scene)
    {
        Rpg = new RolePlayingScene(scene, music: null);
        Walker = scene.Add(new SceneObject("Hero"));
        Menus = new RolePlayingMenus(Rpg, Walker);
    }
}
