/*
 * Builds a dialog of three pieces of advice whose close handler and main button share one local
 * function, which hides the dialog and then calls the town's LookAround.
 */
namespace CangLuo.Scenes.City;

/// <summary>What a new leader is told on first entering the city.</summary>
public static class WelcomeDialog
{
    public static SceneObject Build(Town town)
    {
        // Declared before the dialog exists because Close captures it; the assignment in the
        // return fills it before a player can press anything.
        SceneObject? dialog = null;
        return dialog = Dialog("恭迎盟主", Close,
            CityPieces.Banner(Landmark.Hall, "六宗归心\n共立沧珞").High(228),
            Advice("icons/seal", "经营", "先到盟主殿的「建筑」页，派人在商行任职。每20分钟结算一次，离线也算，至多8小时。"),
            Advice("icons/disciples", "修行", "六宗各据一峰，门下皆听盟主调遣。进入各宗，招募凡人、闭关破境、研习神通。"),
            Advice("icons/banners", "征战", "在点将台补足五路联军，出山门先取沧水原，再图灵矿与城池。"),
            Label("拖动画面可环顾全城，点击建筑即可进入", 34, Palette.PaleGold).Centered(),
            Buttons(Primary("执掌沧珞", Close)));

        void Close()
        {
            dialog!.SetActive(false);
            town.LookAround();
        }
    }

    private static SceneObject Advice(string icon, string heading, string words) =>
        Inset(Row(
            Icon(120, $"img/city/{icon}"),
            Column(Heading(heading, 38), Paragraph(words, 34)).Spaced(0).FillWidth()).Spaced(Margin));
}
