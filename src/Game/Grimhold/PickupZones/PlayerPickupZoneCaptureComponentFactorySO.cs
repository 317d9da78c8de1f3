using Grimhold.AI;
using Grimhold.Characters;

namespace Grimhold.PickupZones;

/// <summary>Lets a character collect the items of pickup zones.</summary>
public sealed class PlayerPickupZoneCaptureComponentFactorySO : EcsAbstractCharacterFactorySO
{
    public override IEcsFactory Create(EcsEntityArgs args, Container container) =>
        new PlayerPickupZoneCaptureComponentFactory(args, container.Resolve<PickupZoneTrigger>());
}

/// <summary>Binds an entity to its view's pickup-zone trigger.</summary>
public sealed class PlayerPickupZoneCaptureComponentFactory(EcsEntityArgs args, PickupZoneTrigger trigger) : IEcsFactory
{
    public void Create() => args.Systems.World.Pool<PickupZoneCaptureComponent>().Add(args.Entity, new(trigger.OnStayInTrigger));

    public void Dispose()
    {
    }
}
