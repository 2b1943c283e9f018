/*
 * Builds the opening scene from the title picture, a login button wired to a LoginScene component,
 * and an AccountDialog whose panel asks for agreement to a local account.
 */
using CangLuo.Game.Foundation.Startup;

namespace CangLuo.Scenes.Startup;

/// <summary>The first scene: the login button, and the dialog of the account that is kept on the device.</summary>
public static class LoginScreen
{
    public static void Build(Scene scene)
    {
        TitleScreen.Build(scene, out var buttons);
        var login = scene.Add(new LoginScene());
        buttons.AddChild(Primary("登录游戏", login.OnTapLoginButtonClick).FillWidth());
        scene.Add(LocalAccount());
    }

    /// <summary>
    /// The dialog's widgets are made before the AccountDialog that owns them, so the buttons look
    /// up Instance when clicked. The dialog's own close action and the cancel button share one
    /// handler.
    /// </summary>
    private static AccountDialog LocalAccount()
    {
        var dialog = Dialog("本机账号", Cancel,
            Inset(Row(
                Icon(228, "img/title/token"),
                Column(
                    Heading("道友初至，请先录名"),
                    Paragraph("将在本机建立账号，\n下次启动时自动登录。"),
                    Paragraph("无需联网，不收集任何个人信息。", SmallSize, Theme.Current.Muted)).FillWidth()).Spaced(Margin)),
            Buttons(Secondary("取消", Cancel), Primary("确认登录", () => AccountDialog.Instance.Agree())));
        return new AccountDialog { Panel = dialog };

        static void Cancel() => AccountDialog.Instance.Cancel();
    }
}
