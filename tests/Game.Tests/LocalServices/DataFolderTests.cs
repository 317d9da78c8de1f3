/*
 * Checks how the game treats the files in its data folder: the settings, the log, the save and the
 * store ledger. Each test writes a good or damaged file first, then starts a HeadlessHost or
 * RunningGame on the folder, or reads the ledger directly, and looks at the messages and files
 * that result. Broken settings and an unusable folder stop the start with a StartupException,
 * while a damaged save or ledger is set aside and does not stop it.
 */
using Grimhold.Hosting;
using Grimhold.LocalServices;
using Grimhold.LocalServices.Store;
using Quorrel.Engine.Services;
using Quorrel.Engine.Ui;

namespace Grimhold.Tests.LocalServices;

public sealed class DataFolderTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("grimhold-").FullName;

    /// <summary>
    /// Startup complaints begin with this path, so the tests use it both to write the settings and
    /// to check the message.
    /// </summary>
    private string SettingsPath => Path.Combine(_folder, "services.yaml");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_game_obeys_its_settings_and_keeps_a_log_without_the_addresses()
    {
        File.WriteAllText(
            SettingsPath,
            "offline: true\nfailing: [advertLoad]\nremoteConfig: { cooldown: 200 }\nwebClock: https://secret.example/\n"
            + "reachabilityHosts: [https://secret.example/ping, https://other.example/]");

        // The block disposes the host before the log is read below.
        using (var host = new HeadlessHost(HeadlessHost.Shipped(), _folder))
        {
            host.Run(seconds: 11);
            var services = host.Game.Services;
            // The cooldown is written as a number in the settings but reaches the game as the text
            // "200".
            Assert.Equal(
                (true, true, "200"), (services.Offline, services.Fails(ServiceFault.AdvertLoad), services.RemoteConfig["cooldown"]));
            Assert.Equal(
                ["secret.example", "other.example"], host.Game.Resolve<WebAddresses>().ReachabilityHosts.Select(address => address.Host));
        }

        var log = File.ReadAllText(Path.Combine(_folder, "game.log"));
        // Shows that the log has real content, without which the absence of "secret" would prove
        // nothing.
        Assert.Contains("Time was synchronised", log);
        Assert.DoesNotContain("secret", log);
    }

    [Theory]
    [InlineData("offline: true\nofline: true", ":2: expected offline,")]
    [InlineData("offline: perhaps", ":1: expected true or false")]
    [InlineData("failing: [weather]", ":1: expected one of")]
    [InlineData("privacyPolicy: file:///etc/passwd", ":1: expected an http or https address")]
    [InlineData("reachabilityHosts: [https://example.com/, ftp://example.com/]", ":1: expected an http or https address")]
    [InlineData("- offline", ":1: expected a mapping")]
    [InlineData("offline: true\noffline: false", ":2:")]
    [InlineData("failing: [store", "")]
    [InlineData("remoteConfig:\n  a: [[[[[[[[[[[[[[[[[[[[[[[[[[[[[[1]]]]]]]]]]]]]]]]]]]]]]]]]]]]]", ":2: nested more than 20 levels deep")]
    public void Broken_settings_stop_the_start_with_their_line(string text, string complaint)
    {
        File.WriteAllText(SettingsPath, text);

        Assert.StartsWith(SettingsPath + complaint, Assert.Throws<StartupException>(() => RunningGame.Open(_folder, new())).Message);
    }

    [Fact]
    public void The_player_is_told_of_a_damaged_save_until_the_notice_is_dismissed()
    {
        // Plain text is no database, so the save is moved to save.damaged-1.db, the name that the
        // notice has to mention.
        File.WriteAllText(Path.Combine(_folder, "save.db"), "This is not a database, and never was one.");
        using var host = new HeadlessHost(HeadlessHost.Shipped(), _folder);
        host.RunUntilPlayable();
        host.Run(seconds: 2);
        var (ui, input) = (host.Runtime.Ui, host.Runtime.Input);

        var notice = Assert.Single(ui.VisibleLabels(), label => label.Text.Contains("save.damaged-1.db"));
        // The label and its button share a parent, so the button is found from there and the
        // pointer is placed on it.
        input.Pointer = notice.Owner.Parent!.GetInChildren<Button>()!.Rect.ScreenPoint;
        // A click is a press and a release, and each needs a step of its own for the game to see
        // the change.
        foreach (var isDown in new[] { true, false })
        {
            input.PointerDown = isDown;
            host.Step();
        }

        Assert.DoesNotContain(notice, ui.VisibleLabels());
    }

    [Fact]
    public void A_kill_and_then_a_damaged_save_in_the_first_session_lose_only_the_last_minutes()
    {
        const double Played = 300;
        using (var host = new HeadlessHost(HeadlessHost.Shipped(), _folder))
        {
            host.RunUntilPlayable();
            host.Run(Played);
            // Ends the game abruptly before the host is disposed, so what survives must have been
            // written while it was still running.
            host.Game.Drop();
        }

        File.WriteAllText(Path.Combine(_folder, "save.db"), "Damaged after the kill.");
        using var again = new HeadlessHost(HeadlessHost.Shipped(), _folder);

        Assert.True(File.Exists(Path.Combine(_folder, "save.damaged-1.db")));
        // After 300 seconds of play the recovered time must lie between 150 and 300. A missing
        // value counts as 0 and fails.
        Assert.InRange(again.Runtime.Preferences.Get("timeFromStart") as double? ?? 0, Played - 150, Played);
    }

    [Fact]
    public void Each_damaged_store_file_is_kept_under_a_name_of_its_own()
    {
        using var runtime = new Runtime();
        var path = Path.Combine(_folder, "store.json");

        // The same path is damaged twice, so the second copy must not overwrite the first one
        // kept.
        foreach (var rubbish in new[] { "first rubbish", "second rubbish" })
        {
            File.WriteAllText(path, rubbish);
            Assert.Empty(StoreLedger.Read(path).Owned);
        }

        var kept = Directory.GetFiles(_folder, "store.json.*.damaged").Select(File.ReadAllText);
        // Sorted by content, because the order in which the folder lists its files is not fixed.
        Assert.Equal(["first rubbish", "second rubbish"], kept.Order());
    }

    [Fact]
    public void A_folder_that_cannot_be_made_stops_the_start()
    {
        // Makes services.yaml an ordinary file, so a folder "x" beneath it cannot be created.
        File.WriteAllText(SettingsPath, "");

        Assert.Contains(
            "cannot be used", Assert.Throws<StartupException>(() => RunningGame.Open(Path.Combine(SettingsPath, "x"), new())).Message);
    }
}
