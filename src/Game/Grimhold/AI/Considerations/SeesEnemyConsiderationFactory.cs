/*
 * Scores a choice by whether the entity has a DetectedTarget at that moment: the factory gives
 * each handler its score, and the handler reads the component afresh at each scoring, returning 1
 * minus the score when the target is null.
 */
using Grimhold.Attack;

namespace Grimhold.AI;

/// <summary>Has the entity detected an enemy?</summary>
public sealed class SeesEnemyConsiderationFactory : SwitchConsiderationFactory
{
    public override IConsiderationHandler Create(EcsEntityArgs args) => new SeesEnemyConsiderationHandler(args, Score);
}

/// <summary>Answers <see cref="SeesEnemyConsiderationFactory"/> for one entity.</summary>
public sealed class SeesEnemyConsiderationHandler(EcsEntityArgs args, float score) : SwitchConsiderationHandler(score)
{
    private readonly ComponentPool<DetectEnemyComponent> _detectors = args.Pool<DetectEnemyComponent>();

    protected override bool Holds => _detectors.Get(args.Entity).DetectedTarget is not null;
}
