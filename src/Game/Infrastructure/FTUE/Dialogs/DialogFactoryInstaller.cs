using Quorrel.Modules.Scenarios.Kernel;

namespace Quorrel.Modules.Scenarios.Dialogs;

/// <summary>Binds the dialog factory over the layout that dialogs appear in.</summary>
public sealed class DialogFactoryInstaller : SceneInstaller
{
    [Authored] private Layout rootLayout = null!;
    [Authored] private DialogsConfigSO _dialogsConfigSO = null!;

    public override void InstallBindings()
    {
        Container.Bind<ForceInserterScenario>().Eager();
        Container.Bind<DialogService>();
        Container.BindValue(Container.Create<DialogFactory>(_dialogsConfigSO, rootLayout)).Eager();
    }
}
