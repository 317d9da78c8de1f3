using Grimhold.Attack;

namespace Grimhold.AI;

/// <summary>Scores the share of health left through a curve.</summary>
public sealed class HpConsiderationFactory : ConsiderationFactory
{
    [Authored] private Curve _curve = null!;

    public override IConsiderationHandler Create(EcsEntityArgs args) => new HpConsiderationHandler(args, _curve);
}

/// <summary>Answers <see cref="HpConsiderationFactory"/> for one entity; 0 for one without health.</summary>
public sealed class HpConsiderationHandler(EcsEntityArgs args, Curve curve) : IConsiderationHandler
{
    private readonly ComponentPool<HpComponent> _healths = args.Pool<HpComponent>();

    public float ScoreConsideration()
    {
        if (!_healths.Has(args.Entity))
        {
            return 0;
        }

        ref var health = ref _healths.Get(args.Entity);
        return curve.Evaluate(Math.Clamp(health.Hp / health.MaxHp, 0, 1));
    }
}
