namespace Infrastructure;

/// <summary>Finds the game's value meters by their class.</summary>
public sealed class Statistics(Container container)
{
    private readonly List<IStatisticsValueMeter> _meters = container.ResolveAll<IStatisticsValueMeter>();

    public T Of<T>() where T : IStatisticsValueMeter => _meters.OfType<T>().First();
}

/// <summary>Measures one figure about the player's game.</summary>
public interface IStatisticsValueMeter
{
    void Measure();
}

/// <summary>Binds <see cref="Statistics"/>.</summary>
public sealed class StatisticsInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<Statistics>().Through(inner => inner.Bind<Statistics>().Eager());
}
