using Infrastructure;
using Quorrel.Modules.CoreModule;

namespace Grimhold.Tests;

public sealed partial class TestGame
{
    /// <summary>Starts a container of the test's own below the interface scene's, for what the game does not install by itself.</summary>
    public Container InstallBeside(Action<Container> install)
    {
        var container = Runtime.Containers.Of(Runtime.Scenes.Find("Interface")!).CreateChild();
        container.Bind<ICreator, CreatorInDiContainer>();
        install(container);
        container.Start();
        return container;
    }
}
