/*
 * Scripts two bandit conversations as flowchart blocks, in which each choice ends in a call on the
 * gang manager that starts a fight, takes payment or lets the gang go.
 */
using CangLuo.Game.World.Encounters;
using CangLuo.Scenes.Figures;

namespace CangLuo.Scenes.World.Places.Kit;

/// <summary>What is said when a gang springs its ambush, or runs.</summary>
internal static class BanditDialogue
{
    /// <summary>A gang asks this many spirit stones for each realm it has reached.</summary>
    private const int TollPerRealm = 100;

    private static readonly Speaker Chief = Portraits.Speaker("劫道的匪首", Looks.BanditChief);

    public static void AddTo(Flowchart chart, RolePlayingScene rpg, BanditNpcManager gangs) => chart
        .Block(BanditNpc.AmbushBlock, say => Ambush(say, gangs))
        .Block(BanditNpc.FlightBlock, async say =>
        {
            await say.Line(Chief, "点子扎手，是位前辈！风紧，扯呼！");
            if (await say.ChooseFor(rpg.Hero, "一伙剪径的毛贼。要追上去吗？", "追击", "放他们走") == 0)
                gangs.Battle();
            else
                gangs.LetOff();
        });

    private static async Script Ambush(Say say, BanditNpcManager gangs)
    {
        // A gang must be set before this block runs. Levels count from zero: bigLevel 2 makes 300
        // stones, and level 0 still asks 100.
        var toll = TollPerRealm * (gangs.BanditNpc!.bigLevel + 1);
        if (await say.ChooseFor(Chief, $"此山是我开！留下{toll}灵石，放你全须全尾地过去。", "动手", "破财消灾") == 0)
        {
            gangs.Battle();
            return;
        }
        // Has to come before the flag is read, as the answer is passed back through the chart's
        // "enough" variable.
        gangs.CheckPay(toll);
        if (say.Chart.GetBool("enough"))
        {
            await say.Line(Chief, "算你识相。弟兄们，撤！");
            gangs.Pay(toll);
        }
        else if (await say.ChooseFor(Chief, "就这几个子儿？那便有多少留多少！", "动手", "倾囊奉上") == 0)
        {
            gangs.Battle();
        }
        else
        {
            gangs.PayAll();
        }
    }
}
