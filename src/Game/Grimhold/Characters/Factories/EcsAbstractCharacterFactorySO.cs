using Grimhold.AI;

namespace Grimhold.Characters;

/// <summary>An asset that a character's configuration lists to have more components added to its entity.</summary>
public abstract class EcsAbstractCharacterFactorySO : ConfigAsset
{
    /// <summary>The container is the character's own, in which its configuration is bound.</summary>
    public abstract IEcsFactory Create(EcsEntityArgs args, Container container);
}

/// <summary>Attaches components or subscriptions to one entity. It is disposed when that entity is deleted.</summary>
public interface IEcsFactory : IDisposable
{
    void Create();

    void IDisposable.Dispose()
    {
    }
}
