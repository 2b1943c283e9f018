/*
 * Starts the login service, then loads the start scene once a stored account is found or a login
 * succeeds; otherwise the scene stays as it is.
 */
namespace CangLuo.Game.Foundation.Startup;

/// <summary>The simpler way in, without the age check: the start menu opens as soon as there is an account.</summary>
public sealed class LoginHandle : Component
{
    protected override async void Start()
    {
        var service = ILoginService.Current;
        service.Initialise(new LoginOptions(GameSDKManager.Client) { EnableLog = false, Region = "CN", Language = "zh-Hans" });
        try
        {
            // A stored account short-circuits the test, so TryLogIn runs only when there is none.
            if (await service.GetCurrentAccount() is not null || await TryLogIn(service))
                Scene.Load((int)QovScenesEnum.Start);
        }
        catch (Exception error)
        {
            // TryLogIn turns its own failures into false, so this reports a failed account read or
            // scene load.
            Log.Warning($"获取用户信息失败 {error.Message}");
        }
    }

    private static async Task<bool> TryLogIn(ILoginService service)
    {
        try
        {
            var account = await service.LogIn(GameSDKManager.Scope);
            Log.Info($"登录成功，当前用户 ID：{account.UnionId}");
            return true;
        }
        catch (OperationCanceledException)
        {
            Log.Info("用户取消登录");
        }
        catch (Exception error)
        {
            Log.Warning($"登录失败，出现异常：{error}");
        }

        return false;
    }
}
