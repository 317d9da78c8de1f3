using Grimhold.Movement;
using Grimhold.Pet;

namespace Grimhold.AI;

/// <summary>Is the dog in a dig spot, and not running too fast to notice?</summary>
public sealed class DetectLootboxZoneConsiderationFactory : ConsiderationFactory
{
    public override IConsiderationHandler Create(EcsEntityArgs args) => new DetectLootboxConsiderationHandler(args);
}

/// <summary>Answers <see cref="DetectLootboxZoneConsiderationFactory"/> for one dog.</summary>
public sealed class DetectLootboxConsiderationHandler(EcsEntityArgs args) : IConsiderationHandler
{
    private const float MaxSpeed = 5;
    private const float Score = 0.9f;

    private readonly ComponentPool<MovementComponent> _movements = args.Pool<MovementComponent>();
    private readonly ComponentPool<PetBrainComponent> _pets = args.Pool<PetBrainComponent>();

    public float ScoreConsideration() =>
        _movements.Get(args.Entity).Speed <= MaxSpeed && _pets.Get(args.Entity).LootboxZoneInTrigger is { Count: > 0 } ? Score : 0;
}
