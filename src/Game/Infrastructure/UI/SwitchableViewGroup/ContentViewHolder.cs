/*
 * Gives page holders optional setup and clean-up: Dispose hands on to OnDispose, which does
 * nothing unless overridden.
 */
namespace Infrastructure.UI.SwitchableViewGroup;

public interface IContentViewHolder : IDisposable
{
    void Initialize();
}

/// <summary>Holds the views of a page.</summary>
public abstract class ContentViewHolder : IContentViewHolder
{
    public virtual void Initialize()
    {
    }

    public void Dispose() => OnDispose();

    protected virtual void OnDispose()
    {
    }
}
