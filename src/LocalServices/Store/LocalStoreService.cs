/*
 * Imitates a store whose orders survive a restart in a ledger file. Connect reads the ledger and
 * must finish before products are fetched; FetchProducts then fills the catalogue and offers
 * unconfirmed orders again. Purchase asks the player, Pay saves the order as unconfirmed, and
 * Deliver announces it through OrderPending. The order stays unconfirmed until the game calls
 * Confirm, so a crash between payment and reward loses nothing already written.
 */
using System.Text.Json;
using Grimhold.LocalServices.Screens;
using Quorrel.Engine.Services;

namespace Grimhold.LocalServices.Store;

/// <summary>Stands in for an app store with a dialog that charges nothing.</summary>
public sealed class LocalStoreService(DataFolder folder, ServiceSettings settings, ServiceScreens screens) : IStoreService
{
    private readonly string _path = folder.PathOf("store.json");
    private readonly List<StoreOrder> _orders = [];
    private List<StoreProduct> _products = [];
    private StoreLedger _ledger = new([], [], 0);

    public event Action<IReadOnlyList<StoreProduct>>? ProductsFetched;

    public event Action<IReadOnlyList<StoreDefinition>, string>? ProductsFetchFailed;

    public event Action<StoreOrder>? OrderPending;

    public event Action<StoreFailure>? OrderFailed;

    public event Action<StoreHistory>? PurchasesFetched;

    public event Action<string>? PurchasesFetchFailed;

    public IReadOnlyList<StoreOrder> Orders => _orders;

    public async Task Connect()
    {
        await GameTime.NextFrame();
        _ledger = StoreLedger.Read(_path);
    }

    public void FetchProducts(IReadOnlyList<StoreDefinition> definitions) => Later(() =>
    {
        // Being offline does not stop the listing, only the purchase and the restore.
        if (settings.Fails(ServiceFault.Store))
        {
            ProductsFetchFailed?.Invoke(definitions, "The store does not answer");
            return;
        }

        var listing = Content.Require<StoreListing>(StoreListing.Path);
        // Definitions without a listing entry are left out here, since Describe looks the entry up
        // by key and would throw.
        _products = [.. definitions.Where(definition => listing.Items.ContainsKey(definition.Id))
            .Select(definition => Describe(definition, listing))];
        ProductsFetched?.Invoke(_products);
        // Deliver posts its event instead of raising it at once. A handler that called Confirm
        // during this walk would change the list, and ForEach would throw.
        _ledger.Unconfirmed.ForEach(Deliver);
    });

    public StoreProduct? FindProduct(string id) => _products.Find(product => product.Definition.Id == id);

    public void Purchase(StoreProduct product) => Later(() =>
    {
        if (settings.Offline)
        {
            Fail(product, StoreFailureReason.Offline, "There is no connection");
        }
        else if (_ledger.Owned.Exists(order => order.ProductId == product.Definition.Id))
        {
            Fail(product, StoreFailureReason.AlreadyOwned, "Restore it from the settings");
        }
        else
        {
            // The dialog posts its answer after it is destroyed, so Pay runs with the dialog
            // already gone.
            screens.Ask(product.Title, $"{product.PriceText}\nThis store is a stand-in.\nNo money is charged.", "Buy", "Cancel",
                buys => Pay(product, buys));
        }
    });

    public void FetchPurchases() => Later(() =>
    {
        if (settings.Offline || settings.Fails(ServiceFault.Restore))
        {
            PurchasesFetchFailed?.Invoke("The store does not answer");
            return;
        }

        // Adds only orders not yet listed, so repeated restores do not grow the list.
        _orders.AddRange([.. _ledger.Owned.Concat(_ledger.Unconfirmed).Except(_orders)]);
        // The history gets copies, so a later Confirm does not alter what listeners hold.
        PurchasesFetched?.Invoke(new StoreHistory([.. _ledger.Unconfirmed], [.. _ledger.Owned]));
    });

    public void Confirm(StoreOrder order)
    {
        // An order that is unknown or already confirmed is ignored, which makes a second Confirm
        // harmless.
        if (!_ledger.Unconfirmed.Remove(order))
        {
            return;
        }

        // A consumable leaves both lists and can be bought again. Anything else, including an
        // order whose product is not in the fetched catalogue, becomes owned, and Purchase then
        // refuses it.
        if (FindProduct(order.ProductId) is { Definition.Type: ProductType.Consumable })
        {
            _orders.Remove(order);
        }
        else
        {
            _ledger.Owned.Add(order);
        }

        // If this fails, the change stays in memory while the file still has the order as
        // unconfirmed. Unless a later write succeeds, the order is offered again after a restart.
        TryWrite(_ledger);
    }

    private static void Later(Action answer) => Runtime.Current.Post(answer);

    private static StoreProduct Describe(StoreDefinition definition, StoreListing listing)
    {
        var item = listing.Items[definition.Id];
        return new StoreProduct(
            definition, item.Title, item.Description, item.Price, $"{item.Price:0.00} {listing.Currency}", listing.Currency, true);
    }

    private void Pay(StoreProduct product, bool buys)
    {
        if (!buys)
        {
            Fail(product, StoreFailureReason.Cancelled, "The player changed their mind");
            return;
        }

        // The count is saved and only rises, so numbers are not reused when consumables leave:
        // after 4 orders comes local-5. A declined payment uses up no number.
        var transaction = $"local-{_ledger.OrderCount + 1}";
        var order = new StoreOrder(
            product.Definition.Id, transaction, JsonSerializer.Serialize(new { Store = "Local", Payload = transaction }));
        // A changed copy with its own list of unconfirmed orders; _ledger stays as it was until
        // the copy is on disk, so a failed write needs no undoing.
        var paid = _ledger with { Unconfirmed = [.. _ledger.Unconfirmed, order], OrderCount = _ledger.OrderCount + 1 };
        if (settings.Fails(ServiceFault.Purchase) || !TryWrite(paid))
        {
            Fail(product, StoreFailureReason.Declined, "The payment did not go through");
            return;
        }

        _ledger = paid;
        Deliver(order);
    }

    private void Deliver(StoreOrder order)
    {
        // Listed at once, though the event follows later.
        _orders.Add(order);
        Later(() =>
        {
            // A restore may have handed it over meanwhile.
            if (_ledger.Unconfirmed.Contains(order))
            {
                OrderPending?.Invoke(order);
            }
        });
    }

    private void Fail(StoreProduct product, StoreFailureReason reason, string details) =>
        OrderFailed?.Invoke(new StoreFailure(product.Definition.Id, reason, details));

    /// <summary>
    /// Answers false for disk and access errors, which Pay turns into a declined payment; other
    /// exceptions reach the caller.
    /// </summary>
    private bool TryWrite(StoreLedger ledger)
    {
        try
        {
            ledger.Write(_path);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The store's file could not be written: {exception.Message}");
            return false;
        }
    }
}
