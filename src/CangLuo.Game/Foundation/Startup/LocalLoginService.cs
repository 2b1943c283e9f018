namespace CangLuo.Game.Foundation.Startup;

/// <summary>Keeps an account on this device. It asks for no personal data and passes its own account at the check.</summary>
public sealed class LocalLoginService : ILoginService
{
    private const string AccountKey = "localAccount";

    private Action<int, string>? complianceCallback;

    private static Account? Stored => Prefs.GetString(AccountKey) is { Length: > 0 } id ? new Account(id) : null;

    // There is no server to introduce the game to.
    public void Initialise(LoginOptions options) { }

    public void RegisterComplianceCallback(Action<int, string> callback) => complianceCallback = callback;

    public Task<Account?> GetCurrentAccount() => System.Threading.Tasks.Task.FromResult(Stored);

    public async Task<Account> LogIn(params string[] scopes)
    {
        if (!await AccountDialog.Instance.Ask())
            throw new OperationCanceledException();

        var account = Stored ?? new Account($"{Dice.Range(0, int.MaxValue):x8}{Dice.Range(0, int.MaxValue):x8}");
        Prefs.SetString(AccountKey, account.UnionId);
        return account;
    }

    public void StartComplianceCheck(string unionId)
    {
        var code = Stored?.UnionId == unionId ? ComplianceCode.Passed : ComplianceCode.SwitchAccount;
        Engine.Current.Post(() => complianceCallback?.Invoke(code, ""));
    }

    public void LogOut() => Prefs.DeleteKey(AccountKey);
}
