namespace Quorrel.Modules.Description.Components;

/// <summary>Something that works out its attributes once its data is loaded.</summary>
public interface IAttributesHandler
{
    void InitializeAttributes();
}

/// <summary>A piece of designer data inside a description.</summary>
public abstract class Component : IAttributesHandler
{
    public virtual void InitializeAttributes()
    {
    }
}
