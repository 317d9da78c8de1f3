namespace Grimhold.LocalServices.Store;

/// <summary>What the local store has on its shelves: the part that a real store keeps on its own side.</summary>
public sealed class StoreListing : ConfigAsset
{
    public const string Path = "Configs/Store/Listing";

    public string Currency = "USD";
    public Dictionary<string, Item> Items = [];

    public sealed class Item
    {
        public string Title = "";
        public string Description = "";
        public decimal Price;
    }
}
