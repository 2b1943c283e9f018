using CangLuo.Game.Cultivation;

namespace CangLuo.Scenes.Menus;

/// <summary>The help pages: a picture, and a few lines under it.</summary>
internal static class HelpBook
{
    /// <summary>By page number less one.</summary>
    public static readonly (string Heading, string Words)[] Pages =
    [
        ("出牌", "把手牌向上拖到场中，即可施展。\n牌左上角的蓝色数字是所耗法力；法力不足便打不出去。"),
        ("目标与状态", "对手不止一个时，点选谁便攻向谁。\n指针停在人物上可看属性，点选状态图标可看说明。"),
        ("回合", "无牌可出时便结束回合。\n每个新回合按聚气回复法力，并抽取新牌。气血耗尽即告落败。"),
        ("卡组", "上方是带入战斗的卡组，下方是已习得而未上阵的神通。\n卡组须恰好十张。"),
        ("激发与卸下", "点选一张牌，再按“激发”放入卡组，或按“卸下”收回。\n未上阵的神通按类别分页摆放。"),
        ("神识", "牌右上角的数字是所占神识。\n卡组合计不得超过自身神识；境界提升，神识随之增长。"),
        ("神通精进", "神通每施展一次便多一分熟练，熟练圆满后得胜即可升级。\n符器牌不耗法力，但每用一次要消耗背包中的一件符器。"),
    ];

    public static LoadHelpPanel Build(Scene scene)
    {
        var (picture, number, heading, words) = (Icon(888).High(720), Label(), Heading("", 48).Centered(), Paragraph());
        SceneObject back = Secondary("上一页", () => LoadHelpPanel.Instance.OnClickLeftButton());
        SceneObject on = Secondary("下一页", () => LoadHelpPanel.Instance.OnClickRightButton());
        SceneObject done = Primary("知道了", Close).Wide(264);
        var dialog = Dialog("指点", Close,
            picture, Row(Spacer(), number, heading, Spacer()).Spaced(18), words.High(192),
            Stack(back.Anchored(Side.Left), done, on.Anchored(Side.Right)).High(96));
        var help = scene.Add(new LoadHelpPanel
        {
            Panel = dialog,
            content = picture,
            num = number,
            leftButton = back,
            rightButton = on,
            closeButton = dialog.Subtree().First(node => node.Name == CloseButtonName),
            closeButton2 = done,
        });
        help.PageShown += page => (heading.Value, words.Value) = Pages[page - 1];
        return help;
    }

    private static void Close() => LoadHelpPanel.Instance.Panel.SetActive(false);
}
