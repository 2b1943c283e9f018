namespace CangLuo.Scenes.City;

/// <summary>What a new leader is told on first entering the city.</summary>
public static class WelcomeDialog
{
    public static SceneObject Build()
    {
        SceneObject? dialog = null;
        return dialog = Dialog("恭迎盟主", Close,
            CityPieces.Banner(Landmark.Hall, "六宗归心\n共立沧珞").High(228),
            Advice("icons/seal", "经营", "在盟主殿派弟子入驻商行。每20分钟结算一次收益，离线也算，至多8小时。"),
            Advice("icons/disciples", "修行", "进入各宗，招募凡人、闭关破境、研习神通。"),
            Advice("icons/banners", "征战", "在点将台编好联军，出山门夺取灵田、灵矿与城池。"),
            Caption("拖动画面可环顾全城，点击建筑即可进入", 32).Centered(),
            Buttons(Primary("执掌沧珞", Close)));

        void Close() => dialog!.SetActive(false);
    }

    private static SceneObject Advice(string icon, string heading, string words) =>
        Inset(Row(
            Icon(120, $"img/city/{icon}"),
            Column(Heading(heading, 38), Paragraph(words, 34)).Spaced(0).FillWidth()).Spaced(Margin));
}
