/*
 * Compares, in each run, the growth level that a mature node's health amounts to with the level
 * stored on it. A lost level becomes a drop command, which SpawnResourceSystem turns into pickups
 * and then removes. The stored level, the view and the booster flag are brought up to date only
 * after the drop is counted. At no health the node starts its cooldown, frees its place and stops
 * being a target.
 */
using Grimhold.Attack;
using Infrastructure.Analytics;
using ParametersModule;

namespace Grimhold.Extraction;

/// <summary>Turns the health that a standing node has lost into growth levels and drops, and fells it at none.</summary>
public sealed class ExtractionSystem : NodeStateSystem
{
    private readonly EventReporter _reporter;
    private readonly DoubleResourceBoosterGlobalParameter _boostedYield;
    private readonly OnceHitResourceBoosterGlobalParameter _fellsAtOnce;

    private ComponentPool<HpComponent> _healths = null!;
    private ComponentPool<AttackedComponent> _targets = null!;
    private ComponentPool<DamageReceiverComponent> _receivers = null!;
    private ComponentPool<SpawnResourceCommandComponent> _drops = null!;

    public ExtractionSystem(EventReporter reporter, Container container)
        : base(ResourceState.Mature)
    {
        _reporter = reporter;
        var parameters = container.Resolve<ParametersDictionary>();
        _boostedYield = parameters.GetParameter<DoubleResourceBoosterGlobalParameter>();
        _fellsAtOnce = parameters.GetParameter<OnceHitResourceBoosterGlobalParameter>();
    }

    public override void Init(SystemGroup group)
    {
        base.Init(group);
        _healths = group.World.Pool<HpComponent>();
        _targets = group.World.Pool<AttackedComponent>();
        _receivers = group.World.Pool<DamageReceiverComponent>();
        _drops = group.World.Pool<SpawnResourceCommandComponent>();
    }

    protected override void Run(int entity, ref ExtractableResourceComponent node)
    {
        ref var health = ref _healths.Get(entity);
        ref var receiver = ref _receivers.Get(entity);
        // With no health left, the code below drops all the remaining levels in one go and fells
        // the node in this same run.
        if (receiver.IsDropedBooster && _fellsAtOnce.GetValue())
        {
            health.Hp = 0;
        }

        int level = LevelOf(node, health.Hp);
        if (level < node.CurrentExtractionLevel)
        {
            ReportFirstMine(node.ResourceTemplateProvider.GetResourceConfig().GetKey(), node.ResourceAreaKey);
            // Must come before the stored level is overwritten and the flag cleared, since both go
            // into the count: from level 5 to 3 with a boosted yield of 2 makes (5 - 3) * 2 = 4
            // units.
            _drops.Add(entity, new((node.CurrentExtractionLevel - level) * (receiver.IsDropedBooster ? _boostedYield.GetValue() : 1)));
        }

        // A level that rises also gets here, and updates the view without a drop. A hit too small
        // to change the level leaves the booster flag set for a later run.
        if (level != node.CurrentExtractionLevel)
        {
            node.CurrentExtractionLevel = level;
            node.ExtractableResourceView.SetExtractedLevel(level);
            receiver.IsDropedBooster = false;
        }

        if (health.Hp <= 0)
        {
            node.StartCooldown();
            node.Place.IsFree = true;
            _targets.Get(entity).SetActive(false);
        }
    }

    /// <summary>The whole shares of health that are left. Overkill takes no more than there was.</summary>
    private static int LevelOf(in ExtractableResourceComponent node, float health)
    {
        // Whole-number division: 10 health over 5 levels gives a share of 2, so 7 health is 3.5
        // shares and counts as level 3. ExtractionCount must not be zero.
        int share = node.MaxHp / node.ExtractionCount;
        return share == 0 ? node.ExtractionCount : (int)Math.Clamp(health / share, 0, node.ExtractionCount);
    }

    private void ReportFirstMine(string resource, string zone)
    {
        // Asked by resource alone, so the zone in the event is merely that of the node being
        // reported.
        if (Preferences.FirstTime(resource))
        {
            _reporter.Trace($"resource_first_mine  resource: {resource}  zone: {zone}");
            _reporter.Send("resource_first_mine", _reporter.Time, new("resource", resource), new("zone", zone));
        }
    }
}
