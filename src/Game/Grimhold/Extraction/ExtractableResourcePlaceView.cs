namespace Grimhold.Extraction;

/// <summary>The place of one node.</summary>
public sealed class ExtractableResourcePlaceView : SceneComponent
{
    /// <summary>Raised by every assignment of <see cref="IsFree"/>, also of the same value.</summary>
    public event Action? OnChanged;

    /// <summary>False while a node stands here to be mined.</summary>
    public bool IsFree
    {
        get;
        set
        {
            field = value;
            OnChanged?.Invoke();
        }
    } = true;
}
