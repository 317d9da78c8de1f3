namespace Grimhold.Attack;

/// <summary>Binds the game-wide kill event.</summary>
public sealed class DeathStatisticsServiceInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<DeathStatisticsService>().Eager();
}
