using Grimhold.UpgradableObjects;

namespace Grimhold.Boosters;

/// <summary>The model of every dropped booster, by its configuration.</summary>
public interface IBoosterContainer
{
    /// <summary>In order of registration.</summary>
    IReadOnlyDictionary<DropedBoosterConfig, BaseDropedBoosterModel> Boosters { get; }

    BaseDropedBoosterModel? GetBooster(DropedBoosterConfig config);
}

/// <inheritdoc/>
public sealed class BoosterContainer : IBoosterContainer
{
    private readonly OrderedDictionary<DropedBoosterConfig, BaseDropedBoosterModel> _boosters = [];

    public IReadOnlyDictionary<DropedBoosterConfig, BaseDropedBoosterModel> Boosters => _boosters;

    public BaseDropedBoosterModel? GetBooster(DropedBoosterConfig config) => _boosters.GetValueOrDefault(config);

    public void AddBooster(DropedBoosterConfig config, BaseDropedBoosterModel booster) => _boosters.Add(config, booster);
}

/// <summary>The boosters of one source, and the building level from which they drop.</summary>
public sealed class BoosterContainerConfig
{
    public List<DropedBoosterConfig> BoosterConfigs = [];
    public UpgradableObjectConfig UpgradableObjectConfig = null!;
    public int RequiredLevel = 1;
}
