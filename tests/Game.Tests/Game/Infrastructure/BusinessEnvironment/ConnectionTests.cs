/*
 * Checks how the game notices a lost connection and what it configures itself with when offline.
 * The first test points the probe at a loopback server and switches its status, mixing game time,
 * which brings the next probe round, with waits for the real network reply. The second compares
 * remote values with their fallback.
 */
using Grimhold.LocalServices;
using Infrastructure.BusinessEnvironment.CheckInternet;
using Infrastructure.Installers;
using Quorrel.Modules.Analytics.RemoteConfig;

namespace Grimhold.Tests.BusinessEnvironment;

public sealed class ConnectionTests
{
    [Theory]
    [InlineData(503)]
    [InlineData(0)]
    public void The_probe_follows_a_real_server_and_announces_only_changes(int failingStatus)
    {
        using var server = new LoopbackServer();
        using var game = TestGame.Start(services: new ServiceSettings { InternetProbe = server.Address });
        var internet = game.Resolve<CheckInternetService>();
        game.WaitForNetwork(() => internet.IsInternetAvailable);
        // Subscribed only after the first success, so the list holds just the later changes.
        List<bool> changes = [];
        internet.InternetChangeAvailable += changes.Add;

        server.Status = failingStatus;
        game.Wait(5.1).WaitForNetwork(() => !internet.IsInternetAvailable);
        // Going offline while the probe already fails is no change, so it must add nothing to the
        // list.
        game.Services.Offline = true;
        game.Wait(6);
        (server.Status, game.Services.Offline) = (200, false);
        game.Wait(5.1).WaitForNetwork(() => internet.IsInternetAvailable);

        Assert.Equal([false, true], changes);
        Assert.Equal("HEAD", server.LastMethod);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Both_the_remote_values_and_their_fallback_hold_every_key(bool offline)
    {
        using var game = TestGame.Start(services: new ServiceSettings { Offline = offline });
        var remote = game.Resolve<RemoteConfigHandler>();

        var values = game.WaitFor(remote.AsyncWaitInitialize()).Resolve<RemoteConfigHandler>().RemoteConfig;

        // The type shows which source was used; the checks that follow are the same for both, so a
        // key missing from either one fails.
        Assert.Equal(offline, values is FallbackConfig);
        Assert.True(values.GetBoolean("inter_on"));
        Assert.Contains("SecondsCooldown", values.GetString("rate_us_settings"));
        Assert.All(["time_from_start", "cooldown", "rv_refresh", "wait_after_unlock_inter"],
            key => Assert.True(values.GetDouble(key) >= 180));
    }
}
