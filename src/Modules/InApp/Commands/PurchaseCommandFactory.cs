using Quorrel.Modules.CoreModule;

namespace Quorrel.Modules.IAppModule.Commands;

/// <summary>The grant of one product.</summary>
public interface IPurchaseCommand
{
    void Execute();

    void Undo();
}

/// <summary>Makes a product's command from the product's own data and the container's services.</summary>
public sealed class PurchaseCommandFactory(ICreator creator)
{
    public T Create<T>(params object[]? args) where T : IPurchaseCommand => creator.Instantiate<T>(args ?? []);
}
