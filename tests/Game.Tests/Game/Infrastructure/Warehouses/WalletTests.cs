/*
 * Checks the player's wallet, the commands that move resources in and out of a warehouse, and the
 * lists of known and met resources. A Toll names a resource and an amount, a Place says where it
 * changed hands, and both the wallet and the commands work from these. Results are read from the
 * wallet's events, from a command's Metadata and, for what must last, from a restarted game.
 */
using Infrastructure.PlayerResources;
using Infrastructure.Transactions;
using Infrastructure.Transactions.Commands;
using Infrastructure.Transactions.Contexts;
using Infrastructure.Transactions.Data;
using Infrastructure.Warehouses.Models;
using Quorrel.Modules.Description;
using Quorrel.Modules.Warehouse.Configs;

namespace Grimhold.Tests.Warehouses;

public sealed class WalletTests
{
    [Fact]
    public void Only_transactions_that_go_through_are_reported()
    {
        using var game = TestGame.Start();
        var wallet = game.Resolve<PlayerResourcesContext>();
        var coin = TestGame.ResourceNamed("Coin");
        List<string> reports = [];
        // The two reports are written differently on purpose: this one shows the Type, the next
        // the ResourceId, hence "Coins" and "resources/coin" below.
        wallet.ResourceReceived += report => reports.Add($"+{report.CountResources} {report.Type} {report.PlaceId}");
        wallet.ResourceSpent += report => reports.Add($"-{report.CountResources} {report.ResourceId} {report.PlaceId}");

        // Coins go from 0 to 5, the toll of 6 is refused without a report, and 2 are spent, which
        // leaves 3. A null place is reported as "unknown".
        wallet.Add(new Toll(coin, 5), null);
        wallet.Subtract(new Toll(coin, 6), new Place("stall"));
        new FtueResourcetTransition(wallet).Subtract(new Toll(coin, 2));

        Assert.Equal(["+5 Coins unknown", "-2 resources/coin ftue"], reports);
        Assert.Equal(3, game.Restart().Resolve<PlayerResourcesContext>().Get.ResourceValue(TestGame.ResourceNamed("Coin")));
    }

    [Fact]
    public void A_revenue_must_fit_and_can_be_undone()
    {
        using var game = TestGame.Start();
        var coin = (ResourceConfig)TestGame.ResourceNamed("Coin");
        // The capacity is 5, so the first revenue fills the purse and one more coin overflows it.
        var purse = new WarehouseContext(game.Runtime.Containers.Of(game.Location), new WarehouseConfig("purse", [new(coin, 5)]))
            .WarehouseService.WarehouseGroup.Warehouse.Model;
        ResRevenueCommand fits = new(new Toll(coin, 5), null, purse.Try), overflows = new(new Toll(coin, 1), null, purse.Try);

        fits.Execute();
        overflows.Execute();
        // Undo has to come after the overflow attempt; an emptied purse would accept the extra
        // coin.
        fits.Undo();

        // Executed tells whether the command has run, Success whether the purse accepted it. Undo
        // resets only Executed, and takes the 5 coins back out.
        Assert.Equal((true, false), (overflows.Metadata.Executed, overflows.Metadata.Success));
        Assert.Equal((false, true, 0), (fits.Metadata.Executed, fits.Metadata.Success, purse[coin].SlotData.Value));

        var spend = new ResExpendCommand(new Toll(coin, 9), new Place("stall"), purse.Try);
        spend.Execute();
        // The purse is empty again, so spending 9 fails. The pattern leaves the inside of the toll
        // open and pins the rest.
        Assert.Matches(
            @"^TransactionMetadata \{ Executed = True, Toll = Toll \{ .+ \}, Success = False, Place = Place \{ Name = stall \} \}$",
            spend.Metadata.ToString());
    }

    [Fact]
    public void Every_key_of_the_table_is_a_resource_and_the_other_way_round()
    {
        using var game = TestGame.Start();

        // Both sides are sorted, so a key missing from either one fails while their order does not
        // matter.
        Assert.Equal(ResourceConfig.ResourceIds.Order(), game.Resolve<ResourceConfigsDictProvider>().Resources.Keys.Order());
    }

    [Fact]
    public void Met_resources_are_remembered_once_each_in_order()
    {
        using var game = TestGame.Start();

        game.Built("WoodStorage").Restart();

        Assert.Equal([ResourceIDs.Wood, ResourceIDs.StoneOre], game.Resolve<TrackerUnlockedResources>().UnlockedResources);
    }
}
