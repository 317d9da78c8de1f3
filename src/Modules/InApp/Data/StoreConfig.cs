/*
 * Describes the shop as a tree of authored assets: the store holds groups, a group holds offers,
 * and each level is exposed as a read-only list. It also keeps the prefix under which bought
 * products are remembered.
 */
using Quorrel.Engine.Ui;
using Quorrel.Modules.IAppModule.Layouts;

namespace Quorrel.Modules.IAppModule.Data;

/// <summary>Everything that the game sells.</summary>
public sealed class StoreConfig : ConfigAsset
{
    [Authored] private List<OffersGroupConfig> _groups = [];

    public IReadOnlyList<OffersGroupConfig> Groups => _groups;
}

/// <summary>Offers that are shown together.</summary>
public sealed class OffersGroupConfig : ConfigAsset
{
    [Authored] private string _title = "";
    [Authored] private string _description = "";
    [Authored] private Sprite? _icon;
    [Authored] private List<OfferConfig> offers = [];
    [Authored] private IOffersGroupLayout? _layout;

    public string Title => _title;

    public string Description => _description;

    public Sprite? Icon => _icon;

    public IReadOnlyList<OfferConfig> Offers => offers;

    public IOffersGroupLayout? Layout => _layout;
}

public static class Definitions
{
    /// <summary>
    /// The product id is appended, so "gold" gives iap_purchased_product_gold. Changing the prefix
    /// makes marks that are already saved unreadable.
    /// </summary>
    public const string PurchasedPrefsPrefix = "iap_purchased_product_";
}
