/*
 * Names resources by string key for code that has no config at hand, such as
 * PlayerResourcesService, which registers the ticket line under AdTicket.
 */
namespace Quorrel.Modules.Description;

/// <summary>The keys of the game's resources. Saves hold them, so they never change.</summary>
public static class ResourceIDs
{
    /// <summary>
    /// The compiler copies constants into the assemblies that use them, so these must be rebuilt
    /// together.
    /// </summary>
    public const string Coin = "resources/coin";
    public const string Wood = "resources/wood";
    public const string Gear = "resources/gear";
    public const string StoneOre = "resources/stoneOre";
    public const string Gasoline = "resources/gasoline";
    public const string Microchip = "resources/microchip";
    public const string Tomato = "resources/tomato";
    public const string Fish = "resources/fish";
    public const string Detail = "resources/detail";
    /// <summary>
    /// The saved key is spelt "skull", unlike the constant's name, and text lookups need the key's
    /// spelling.
    /// </summary>
    public const string Scull = "resources/skull";
    public const string Pumpkin = "resources/pumpkin";
    public const string Iron = "resources/iron";
    public const string Rope = "resources/rope";
    public const string Battery = "resources/battery";
    public const string AdTicket = "resources/ad_ticket";
    public const string DungeonKey = "resources/dungeon_key";
}
