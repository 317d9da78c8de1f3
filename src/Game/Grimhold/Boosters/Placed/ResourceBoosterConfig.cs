using Grimhold.Looting;
using Grimhold.UpgradableObjects;

namespace Grimhold.Boosters;

/// <summary>What a resource cart pours, and when it is on offer.</summary>
public sealed class ResourceBoosterConfig : IKeyHolder
{
    [Authored] private string _key = "";
    [Authored] private UpgradableObjectConfig _upgradableObjectConfig = null!;

    public ResourceTemplate ResourceTemplate = null!;
    public int ResourceCount = 25;

    /// <summary>Real seconds until a used cart comes back.</summary>
    public float Cooldown = 60;
    public int RequiredLevel = 1;

    /// <summary>The object that must reach <see cref="RequiredLevel"/> before the cart first comes.</summary>
    public UpgradableObjectConfig UpgradableObjectConfig => _upgradableObjectConfig;

    public string GetKey() => _key;
}
