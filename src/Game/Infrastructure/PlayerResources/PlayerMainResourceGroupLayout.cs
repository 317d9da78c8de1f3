namespace Infrastructure.PlayerResources;

/// <summary>The lines for coins, advert tickets and dungeon keys.</summary>
public sealed class PlayerMainResourceGroupLayout : Layout
{
    public BackpackResourceLayout CoinLayout = null!;
    public BackpackResourceLayout AdTicketLayout = null!;
    public BackpackResourceLayout KeyLayout = null!;
}
