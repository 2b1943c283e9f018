namespace CangLuo.Game.Foundation.Startup;

/// <summary>Starts the login service and acts on the result of its age-compliance check.</summary>
public sealed class GameSDKManager
{
    /// <summary>The one thing that the game asks to know of an account.</summary>
    public const string Scope = "public_profile";

    public static GameSDKManager Instance => Engine.Shared<GameSDKManager>();

    /// <summary>The client id and token, from the settings.</summary>
    public static ClientCredentials Client => Settings.Section<ClientCredentials>("login");

    /// <summary>Whether the check has passed in this run.</summary>
    public bool hasCheckedCompliance { get; private set; }

    public void InitSDK()
    {
        var compliance = new ComplianceOptions(ShowSwitchAccount: false, UseAgeRange: true);
        ILoginService.Current.Initialise(new LoginOptions(Client) { Compliance = compliance });
        ILoginService.Current.RegisterComplianceCallback(ComplianceCallback);
    }

    public void StartCheckCompliance(string userIdentifier)
    {
        hasCheckedCompliance = false;
        ILoginService.Current.StartComplianceCheck(userIdentifier);
    }

    private static void loginSuccess() => Scene.Load((int)QovScenesEnum.Start);

    private void ComplianceCallback(int code, string message)
    {
        switch (code)
        {
            case ComplianceCode.Passed:
                hasCheckedCompliance = true;
                loginSuccess();
                break;
            case ComplianceCode.Exited or ComplianceCode.SwitchAccount or ComplianceCode.Abandoned:
                ILoginService.Current.LogOut();
                break;
            case ComplianceCode.AgeLimit or ComplianceCode.NetworkError:
                break;
            default:
                Log.Info("其他可选回调");
                break;
        }
    }
}
