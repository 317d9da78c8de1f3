using Grimhold.Pet;

namespace Grimhold.AI;

/// <summary>Scores how far from the hero the dog's nearest follow point lies. The dog's own distance plays no part.</summary>
public sealed class OwnerDistanceConsiderationFactory : ConsiderationFactory
{
    /// <summary>The distance that gives the full score.</summary>
    [Authored] private float _distance = 5;

    public override IConsiderationHandler Create(EcsEntityArgs args) => new OwnerDistanceConsiderationHandler(args, _distance);
}

/// <summary>Answers <see cref="OwnerDistanceConsiderationFactory"/> for one dog; 0 while its owner is dead.</summary>
public sealed class OwnerDistanceConsiderationHandler(EcsEntityArgs args, float fullDistance) : IConsiderationHandler
{
    private const float NearDistance = 3;
    private const float FullScore = 0.9f;

    private readonly ComponentPool<PetBrainComponent> _pets = args.Pool<PetBrainComponent>();
    private readonly ComponentPool<PetZoneNearPlayerComponent> _followAreas = args.Pool<PetZoneNearPlayerComponent>();

    public float ScoreConsideration()
    {
        ref var pet = ref _pets.Get(args.Entity);
        if (!_followAreas.Has(pet.ParentEntity) || fullDistance == NearDistance)
        {
            return 0;
        }

        ref var area = ref _followAreas.Get(pet.ParentEntity);
        var point = GoPetToOwnerSystem.GetPointWithMinDistance(area.Points, pet.Root);
        var distance = Vector3.Distance(point.Position, area.Root.Position);
        return FullScore * Math.Clamp((distance - NearDistance) / (fullDistance - NearDistance), 0, 1);
    }
}
