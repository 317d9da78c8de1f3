/*
 * Imitates a store product with fixed texts and a fixed price. Its one lasting state is a saved
 * preference, which Purchase sets to 1. The getters handed to the metadata and the transaction
 * data read that preference at each access, so a wrapper made before the purchase sees it too.
 */
using Quorrel.Engine.Services;
using Quorrel.Engine.Storage;

namespace Quorrel.Modules.IAppModule.Data.ProductWrappers;

/// <summary>A made-up product, for trying a shop out with no store at all.</summary>
public sealed class EditorProductWrapper : ProductWrapper
{
    public const decimal DefaultPrice = 1;
    public const string DefaultTitle = "Sample Product";
    public const string DefaultDescription = "Sample Product Description";
    public const string DefaultCurrencyCode = "USD";
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    public EditorProductWrapper(ProductConfig config)
    {
        Definition = new Definition(config.Id, config.ProductType);
        Metadata = new Metadata(
            DefaultPrice, DefaultTitle, DefaultDescription, $"{DefaultPrice} {CurrencyCodeMapper.GetSymbol(DefaultCurrencyCode)}",
            DefaultCurrencyCode,
            () => Definition.Type == ProductType.Consumable || !IsPurchased, () => IsPurchased);
        // Both texts are empty until the purchase. After it each read draws new characters, such
        // as receipt_ followed by six of them, so a caller that compares receipts must keep the
        // first value.
        TransactionData = new TransactionData(
            () => IsPurchased, () => IsPurchased ? $"receipt_{GetRandomString(6)}" : "", () => IsPurchased ? GetRandomString(8) : "");
    }

    private string PreferenceKey => $"EditorProductWrapper/{Definition.Id}/EditorProductWrapper";

    private bool IsPurchased => Preferences.GetInt(PreferenceKey) == 1;

    public static string GetRandomString(int length) => Runtime.Current.Random.GetString(Alphabet, length);

    public void Purchase() => Preferences.SetInt(PreferenceKey, 1);
}
