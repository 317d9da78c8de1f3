namespace Grimhold.Boosters;

/// <summary>Rolls for a booster, and drops it near whatever was killed or struck.</summary>
/// <param name="scatter">How far the drop may land from its source along x and z. A negative one mirrors the spread: the same over
/// many drops, but not the same place for the same seed.</param>
public abstract class BoosterDropFactory(BoosterDropService service, Container container, Vector2 scatter)
{
    private const float Height = 0.5f;

    public void TryCreateBooster(Transform source)
    {
        if (service.RandomizeBooster() is not { } config)
        {
            return;
        }

        var offset = new Vector3(scatter.X * GameRandom.InsideCircle().X, Height, scatter.Y * GameRandom.InsideCircle().Y);
        var dropped = container.Copy(config.DropedBoosteTemplate.Owner, source.Position + offset, Quaternion.Identity);

        // The container outlives the location; the dropped object must not.
        dropped.MoveTo(Runtime.Current.Scenes.Active);
    }
}

/// <summary>Drops boosters from killed zombies.</summary>
public sealed class BoostersFromEnemyFactory(BoostersFromEnemyService service, Container container)
    : BoosterDropFactory(service, container, scatter: Vector2.One);

/// <summary>Drops boosters from struck resource nodes.</summary>
public sealed class BoostersFromExtractionsFactory(BoostersFromExtractionService service, Container container)
    : BoosterDropFactory(service, container, scatter: new(2.5f, -2.5f));
