/*
 * Keeps two views of the goods: the configs known from the catalogue, and wrappers around what the
 * store last reported. Wrappers are made on first request and reused until a new product list
 * arrives.
 */
using Quorrel.Engine.Services;
using Quorrel.Modules.IAppModule.Data;
using Quorrel.Modules.IAppModule.Data.ProductWrappers;

namespace Quorrel.Modules.IAppModule.Services;

public sealed partial class IAPService
{
    /// <summary>The catalogue's products by id, and the wrappers of those that the store last reported.</summary>
    public sealed class ProductCollections(IStoreService controller)
    {
        private readonly Dictionary<string, RuntimeProductWrapper> _runtimeWrappersCache = [];
        private IReadOnlyList<StoreProduct> _productsCollection = [];

        public Dictionary<string, ProductConfig> AllProducts { get; } = [];

        public void AddConfig(OfferConfig offer)
        {
            // The offer goes before its contents, and null entries or empty ids are skipped.
            foreach (var product in offer.Products.Prepend(offer).Where(product => product is { Id.Length: > 0 }))
            {
                // The first config with an id wins, so an offer beats a product inside it that
                // shares its id.
                AllProducts.TryAdd(product.Id, product);
            }
        }

        public void SetProducts(IReadOnlyList<StoreProduct> products)
        {
            _productsCollection = products;
            // Cached wrappers hold the old prices and texts, so they must go with the old list.
            _runtimeWrappersCache.Clear();
        }

        public RuntimeProductWrapper? GetRuntimeProductWrapper(string id)
        {
            if (!_runtimeWrappersCache.TryGetValue(id, out var wrapper)
                && _productsCollection.FirstOrDefault(product => product.Definition.Id == id) is { } found)
            {
                _runtimeWrappersCache[id] = wrapper = new RuntimeProductWrapper(found, controller);
            }

            // Null when the store did not report the id; that miss is not cached, so the next call
            // searches again.
            return wrapper;
        }
    }
}
