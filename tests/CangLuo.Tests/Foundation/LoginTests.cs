/*
 * Runs the two login components against a scripted service, without a network. The constructor
 * registers that service as the shared one, so it has to happen before a component is launched. A
 * test sets what the service holds or how it fails, launches a component, and then reads the
 * active scene, the log and the accounts sent for checking. LoginScene waits for the compliance
 * callback, which the test calls itself, whereas LoginHandle moves on once it has an account.
 */
using CangLuo.Game.Foundation.Startup;
using Tasks = System.Threading.Tasks.Task;

namespace CangLuo.Tests.Foundation;

/// <summary>How the two login components take each answer that a login service can give.</summary>
public sealed class LoginTests : IDisposable
{
    private readonly TestGame game = Sandbox.Open();
    private readonly ScriptedService service = new();

    public LoginTests() => Engine.Shared<ILoginService>(() => service);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Scene 1 is reached on code 500 alone. Codes 1000, 1001 and 9002 also drop the stored
    /// account, 1100 and 1200 stay on scene 0 and keep it, and the unlisted 7 is logged.
    /// </summary>
    [Theory]
    [InlineData(500, 1, false, null)]
    [InlineData(1000, 0, true, null)]
    [InlineData(1001, 0, true, null)]
    [InlineData(9002, 0, true, null)]
    [InlineData(1100, 0, false, null)]
    [InlineData(1200, 0, false, null)]
    [InlineData(7, 0, false, "其他可选回调")]
    public void Only_a_passed_check_opens_the_start_menu(int code, int scene, bool loggedOut, string? logged)
    {
        game.Launch(new LoginScene());
        // Nothing was stored, so the component had to log in first, which yields the account named
        // fresh.
        Assert.Equal(["fresh"], service.Checked);

        service.Callback!(code, "");
        game.Frames(1);

        Assert.Equal((scene, loggedOut, logged), (Scene.Active.Index, service.Stored is null, game.Logged.SingleOrDefault()));
    }

    [Fact]
    public void A_stored_account_is_checked_without_a_login_until_it_has_passed()
    {
        service.Stored = new Account("stored");
        game.Launch(new LoginScene());
        service.Callback!(500, "");
        game.Launch(new LoginScene());

        // A single entry after two launches shows that the passed check is not repeated.
        Assert.Equal(["stored"], service.Checked);
    }

    [Fact]
    public void An_account_that_cannot_be_read_is_never_checked()
    {
        service.ReadFailure = new IOException("offline");
        game.Launch(new LoginScene());

        Assert.Collection(
            game.Logged,
            line => Assert.Equal("本地无有效用户信息", line),
            line => Assert.StartsWith("获取用户信息出现异常：", line));
        Assert.Empty(service.Checked);
        Assert.Null(service.Stored);
    }

    [Theory]
    [InlineData("stored", 1, "")]
    [InlineData("accepted", 1, "登录成功，当前用户 ID：fresh")]
    [InlineData("cancelled", 0, "用户取消登录")]
    [InlineData("refused", 0, "登录失败，出现异常：System.IO.IOException: offline")]
    [InlineData("unreadable", 0, "获取用户信息失败 offline")]
    public void The_simpler_login_goes_on_as_soon_as_there_is_an_account(string outcome, int scene, string logged)
    {
        service.Stored = outcome == "stored" ? new Account("stored") : null;
        service.ReadFailure = outcome == "unreadable" ? new IOException("offline") : null;
        service.LoginFailure = outcome switch
        {
            "cancelled" => new OperationCanceledException(),
            "refused" => new IOException("offline"),
            _ => null,
        };

        game.Launch(new LoginHandle());
        game.Frames(1);

        // Only the first logged line is compared, because an exception's text may go on with a
        // stack trace.
        Assert.Equal((scene, logged), (Scene.Active.Index, string.Concat(game.Logged).Split(Environment.NewLine)[0]));
        Assert.Empty(service.Checked);
    }

    private sealed class ScriptedService : ILoginService
    {
        public Account? Stored { get; set; }

        public Exception? ReadFailure { get; set; }

        public Exception? LoginFailure { get; set; }

        /// <summary>
        /// Kept so that a test can play the service's answer at the moment it chooses.
        /// </summary>
        public Action<int, string>? Callback { get; private set; }

        public List<string> Checked { get; } = [];

        /// <summary>
        /// Checks the options inside the call, so a component that passes an id or token of another
        /// length fails its test.
        /// </summary>
        public void Initialise(LoginOptions options) =>
            Assert.Equal((18, 40), (options.Client.ClientId.Length, options.Client.ClientToken.Length));

        public void RegisterComplianceCallback(Action<int, string> callback) => Callback = callback;

        /// <summary>
        /// A failure arrives through the returned task and surfaces when the component awaits it,
        /// not at the call.
        /// </summary>
        public Task<Account?> GetCurrentAccount() =>
            ReadFailure is null ? Tasks.FromResult(Stored) : Tasks.FromException<Account?>(ReadFailure);

        /// <summary>
        /// A successful login also stores the account, so Stored tells afterwards whether the
        /// component logged out again.
        /// </summary>
        public Task<Account> LogIn(params string[] scopes) =>
            LoginFailure is null ? Tasks.FromResult(Stored = new Account("fresh")) : Tasks.FromException<Account>(LoginFailure);

        public void StartComplianceCheck(string unionId) => Checked.Add(unionId);

        public void LogOut() => Stored = null;
    }
}
