using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Tests.Play.Alliance;

/// <summary>Steps that the tests of the sect dialogs share.</summary>
public static class SectSteps
{
    /// <summary>Gives a realm this many idle disciples, keeping its total true.</summary>
    public static void SetIdle(this QovPlayerDataDTO record, string sectId, int realm, int idle)
    {
        var group = record.Realm(sectId, realm);
        group.totalNums += idle - group.daiMing;
        group.daiMing = idle;
    }

    /// <summary>Presses the step buttons of the stepper in front, unfolding them where they are folded away.</summary>
    public static TestGame Count(this TestGame game, params int[] steps)
    {
        foreach (var step in steps)
        {
            var caption = $"{step:+0;-0}";
            if (!game.CanClick(caption))
                game.Click(step > 0 ? "＋" : "－");
            game.Click(caption);
        }
        return game;
    }
}
