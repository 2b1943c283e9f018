namespace CangLuo.Game.Foundation.Startup;

/// <summary>Reuses the stored account or asks for a login, then has the account's age compliance checked.</summary>
public sealed class LoginScene : Component
{
    public async void OnTapLoginButtonClick()
    {
        try
        {
            await ILoginService.Current.LogIn(GameSDKManager.Scope);
        }
        catch (Exception)
        {
            Log.Info("用户登录取消或错误");
            return;
        }

        StartCheckCompliance();
    }

    public async void StartCheckCompliance()
    {
        if (await ReadAccount(error => $"获取用户信息出现异常：{error}") is { } account)
            GameSDKManager.Instance.StartCheckCompliance(account.UnionId);
        else
            ILoginService.Current.LogOut();
    }

    protected override async void Start()
    {
        GameSDKManager.Instance.InitSDK();
        if (await ReadAccount(_ => "本地无有效用户信息") is null)
            OnTapLoginButtonClick();
        else if (!GameSDKManager.Instance.hasCheckedCompliance)
            StartCheckCompliance();
    }

    /// <summary>The stored account; one that cannot be read is logged and counts as none.</summary>
    private static async Task<Account?> ReadAccount(Func<Exception, string> describeFailure)
    {
        try
        {
            return await ILoginService.Current.GetCurrentAccount();
        }
        catch (Exception error)
        {
            Log.Warning(describeFailure(error));
            return null;
        }
    }
}
