using System.Collections;

namespace Infrastructure;

/// <summary>The component on which plain services run their routines. It lives as long as the process.</summary>
public sealed class RoutineRunner : SceneComponent, IRoutineRunner
{
    Routine IRoutineRunner.StartRoutine(IEnumerator routine) => StartRoutine(routine);
}

/// <summary>Binds the <see cref="RoutineRunner"/>.</summary>
public sealed class RoutineRunnerInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<RoutineRunner>().AndInterfaces().OnNewObject().Eager();
}
