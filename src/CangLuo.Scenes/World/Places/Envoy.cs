using CangLuo.Game.World;
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.World.Places.Kit;

namespace CangLuo.Scenes.World.Places;

/// <summary>A sect's envoy in the city, who asks favours and opens the sect's store to its friends.</summary>
/// <param name="Power">The sect's row of the power table.</param>
/// <param name="Sect">Its name.</param>
/// <param name="Name">The envoy's.</param>
/// <param name="Greeting">How every talk opens.</param>
/// <param name="Thanks">For a favour done.</param>
internal sealed record Envoy(int Power, string Sect, string Name, string Greeting, string Thanks)
{
    private string Id => $"{Power}";

    /// <summary>Builds the sect's house with its banner, and stands the envoy before it.</summary>
    public void Settle(Place place, Spot house)
    {
        place.Put(Props.Annex, house, Sect, scale: 1.1);
        place.Put(Props.Banner(Power), house.Shifted(-1.55, -0.25));
        var look = Looks.Sect(Power - 1, LevelConstant.ZhuJi);
        place.Resident(Name, look, house.Shifted(0, -0.35), (say, envoy) => Talk(say, envoy, place.Rpg));
    }

    private async Script Talk(Say say, Speaker envoy, RolePlayingScene rpg)
    {
        var talk = rpg.Talk;
        talk.GetFriendValue(say.Chart, Id);
        talk.GetHadTask(say.Chart, Id);
        var (favour, hasTask) = (say.Chart.GetInt("friendValue"), say.Chart.GetBool("hadTask"));
        switch (await say.ChooseFor(envoy, $"{Greeting}\n（{Sect}友好度：{favour}）", hasTask ? "交付委托" : "接取委托", "宗门宝库", "告辞"))
        {
            case 0:
                await (hasTask ? HandIn(say, envoy, talk) : Ask(say, envoy, talk));
                break;
            case 1 when favour >= rpg.Powers.DomainMap[Id].friendValueLv1:
                // Closing the store ends the talk.
                talk.OpenPowerBussinesStore(Id);
                return;
            case 1:
                await say.Line(envoy, "宝库只对本宗的朋友开放。道友不妨先替我们办一桩委托。");
                break;
        }
        talk.TalkEnd();
    }

    private async Script Ask(Say say, Speaker envoy, TalkManager talk)
    {
        talk.GetFriendValueIsMax(say.Chart, Id);
        if (say.Chart.GetBool("friendValueIsMax"))
        {
            await say.Line(envoy, "道友已帮了本宗许多，眼下再没有要劳烦的事了。");
            return;
        }
        talk.GetPowerTaskInfo(say.Chart, Id);
        if (await say.ChooseFor(envoy, $"本宗正缺{Goods(say)}，道友可愿代为寻来？", "接下", "改日再说") != 0)
            return;
        talk.SetHadTask(Id, true);
        talk.GetPowerTask(Id);
        Tip.Instance.Display($"已接取【{talk.FavourName(Id)}】");
    }

    private async Script HandIn(Say say, Speaker envoy, TalkManager talk)
    {
        talk.FinishTask(say.Chart, Id);
        if (!say.Chart.GetBool("goodsEnough"))
        {
            await say.Line(envoy, $"还差{Goods(say)}，备齐了再来吧。");
            return;
        }
        talk.SetHadTask(Id, false);
        talk.GetFriendValue(say.Chart, Id);
        Stage.Play("reward");
        await say.Line(envoy, $"{Thanks}\n（{Sect}友好度升至{say.Chart.GetInt("friendValue")}）");
    }

    private static string Goods(Say say) => $"【{say.Chart.GetString("goodsName")}】*{say.Chart.GetInt("goodsNum")}";
}
