namespace CangLuo.Game.Foundation.Startup;

/// <summary>A player's account. The game uses only its id.</summary>
public sealed record Account(string UnionId);

/// <summary>How the game identifies itself to the login service. Not a record, so that it never prints its values.</summary>
public sealed class ClientCredentials
{
    public required string ClientId { get; init; }

    public required string ClientToken { get; init; }
}

/// <summary>What the age-compliance check offers the player and asks of the account.</summary>
public sealed record ComplianceOptions(bool ShowSwitchAccount, bool UseAgeRange);

/// <summary>What the login service is started with. Whatever is left out is the service's own choice.</summary>
public sealed record LoginOptions(ClientCredentials Client)
{
    public bool? EnableLog { get; init; }

    public string? Region { get; init; }

    public string? Language { get; init; }

    public ComplianceOptions? Compliance { get; init; }
}

/// <summary>The results of the age-compliance check.</summary>
public static class ComplianceCode
{
    public const int Passed = 500;
    public const int Exited = 1000;
    public const int SwitchAccount = 1001;
    public const int AgeLimit = 1100;
    public const int NetworkError = 1200;
    public const int Abandoned = 9002;
}

/// <summary>The login and age-compliance service. Its results arrive on the main thread.</summary>
public interface ILoginService
{
    /// <summary>The run's one service: the local one, unless the host has shared another first.</summary>
    static ILoginService Current => Engine.Shared<ILoginService>(static () => new LocalLoginService());

    void Initialise(LoginOptions options);

    void RegisterComplianceCallback(Action<int, string> callback);

    /// <summary>The account stored on the device, if any.</summary>
    Task<Account?> GetCurrentAccount();

    /// <exception cref="OperationCanceledException">The player cancelled.</exception>
    Task<Account> LogIn(params string[] scopes);

    /// <summary>The result arrives later, through the registered callback.</summary>
    void StartComplianceCheck(string unionId);

    void LogOut();
}
