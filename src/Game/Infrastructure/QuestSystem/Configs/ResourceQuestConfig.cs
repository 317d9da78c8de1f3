/*
 * Draws the key part, text, icon and goal from one authored target, so subclasses add little more
 * than a key prefix and an arrow.
 */
using Infrastructure.Components;
using Quorrel.Modules.Warehouse.Configs;

namespace Infrastructure.QuestSystem;

/// <summary>A quest about an amount of one resource in one warehouse.</summary>
public abstract class ResourceQuestConfig : SingleTaskQuestConfig, IAccumulateResourceConfig
{
    [Authored] private AccumulateResourceConfig _target = null!;

    public ResourceValue TargetResource => _target.TargetResource;
    public WarehouseConfig WarehouseConfig => _target.WarehouseConfig;

    protected string ResourceKey => TargetResource.ResourceConfig.GetKey();
    protected override DescriptionArgs DescriptionArgs => DescriptionArgs.OfResource(TargetResource.ResourceConfig, TargetResource.Value);
    protected override Sprite IconDefault => TargetResource.ResourceConfig.GetSprite();

    /// <summary>
    /// The handler reads the target through this config. A subclass that counts differently
    /// overrides this, as the one for subtracted resources does.
    /// </summary>
    protected override IQuestHandler Create() => new AccumulateResourceQuestHandler(this);
}
