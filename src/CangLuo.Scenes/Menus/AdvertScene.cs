using CangLuo.Game.Adverts;
using CangLuo.Scenes.Adverts;
using CangLuo.Scenes.World;
using static CangLuo.Scenes.Menus.MenuPieces;

namespace CangLuo.Scenes.Menus;

/// <summary>The mirage, a scene of its own in which the second advert service doubles a letter.</summary>
public static class AdvertScene
{
    public static void Build(Scene scene)
    {
        var rpg = new RolePlayingScene(scene, "title");
        // The clock's keys are left unread for the scene that the hero goes back to.
        rpg.Clock.Enabled = false;
        var bridge = new LocalAdvertBridge();
        var toBag = scene.Add(new AdSet2 { bridge = bridge, playerDataStore = rpg.Store });
        var toWarehouse = scene.Add(new AdSet3 { bridge = bridge, playerDataStore = rpg.Store });
        var offers = Buttons(Primary("观看", toBag.ShowReward));
        if (DeveloperSettings.ShowsTestTools)
            offers.AddChild(Secondary("观看入库", toWarehouse.ShowReward));
        rpg.Stage.Hud.Holding(
            Backdrop("png/world/title/landscape"),
            Sheet(Title("蜃楼"), onClose: null,
            [
                Paragraph().Centered().High(132).Following(Greeting),
                When(() => Prefs.HasKey(PlayerPrefsKeysConst.LETTER_KEY), offers),
                Buttons(Secondary("返回", toBag.BackScence).Wide(312)),
            ]).Wide(912).Anchored(Side.Bottom, 0, 180));
    }

    /// <summary>Gives a scene both advert services; those of the first scene live on.</summary>
    internal static void AddServices(Scene scene) => scene.World.Holding(
        new VantorAdsSDK { sdk = new LocalRewardedVideo() },
        new AdSet { bridge = new LocalAdvertBridge() });

    internal static void Visit(AdSetHelper helper, string letterKey)
    {
        helper.ShowReward2(letterKey);
        Stage.Current.Fader.EndScene(SceneCatalog.Mirage);
    }

    private static string Greeting() =>
        Prefs.HasKey(PlayerPrefsKeysConst.LETTER_KEY) ? "海市浮空，万象毕陈。\n看完这一段幻景，便可带走双倍的收获。" : "幻景已散，该回去了。";
}
