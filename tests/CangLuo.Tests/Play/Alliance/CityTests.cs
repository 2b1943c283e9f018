using CangLuo.Scenes.City;

namespace CangLuo.Tests.Play.Alliance;

public class CityTests
{
    [Fact]
    public void Tour()
    {
        using var game = AllianceGame.New();
        game.Look("city-welcome").Click("执掌沧珞").Look("city-night");
        game.Run(76).Look("city-dawn").Run(60).Look("city-day");
        game.Enter(Landmark.Market).Look("city-market").Click("灵石商铺").Click("＋").Click("+10").Look("city-shop").Close();
        game.Enter(Landmark.Market).Click("仙玉阁").Look("city-jade").Close();
        game.Enter(Landmark.Store).Look("city-store").Close().Look("city-low");
        game.Enter(Landmark.Wheel).Look("city-wheel").Click("解锁").Look("city-unlocks").Close();
        game.Click("福利").Look("city-gifts").Click("广告领取").Run(2).Look("city-advert").Run(4).Close();
        game.Click("设置").Look("city-settings");
    }
}
