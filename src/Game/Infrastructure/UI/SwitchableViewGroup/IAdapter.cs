namespace Infrastructure.UI.SwitchableViewGroup;

/// <summary>One half of a paged panel. The halves share a position, the page's index.</summary>
public interface IAdapter
{
    void Initialize();

    void ForceSetPosition(int position);

    void NotifyDataUpdate();
}

public interface IControlAdapter : IAdapter, IDisposable
{
    event Action<int>? OnUpdatePosition;
}

public interface IContentAdapter : IAdapter, IDisposable
{
    event Action? OnUpdateData;
}

public interface ISelectable
{
    void Select(int index);
}
