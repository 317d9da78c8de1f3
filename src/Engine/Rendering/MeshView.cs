namespace Quorrel.Engine.Rendering;

/// <summary>Shows a mesh at its object's pose. Views that share a mesh and a material are drawn together.</summary>
public sealed class MeshView : SceneComponent
{
    private Stage? _stage;

    [Authored]
    public Mesh? Mesh
    {
        get;
        set
        {
            Change(ref field, value);
            _stage?.Prepare(value);
        }
    }

    [Authored] public Material? Material { get; set => Change(ref field, value); }

    /// <summary>Multiplies the mesh's colours. With an alpha below 1 the mesh is see-through.</summary>
    [Authored] public Color Tint { get; set => Change(ref field, value); } = Color.White;

    /// <summary>How far the mesh is washed to white, from 0 to 1. Static views do not flash.</summary>
    public float Flash { get; set; }

    /// <summary>A promise that the view does not move while it is on, so that it can be merged with its neighbours.</summary>
    [Authored] public bool IsStatic { get; set => Change(ref field, value); }

    [Authored] public bool CastsShadow { get; set => Change(ref field, value); } = true;

    protected override void OnSwitchedOn()
    {
        _stage = Runtime.Current.Stage;
        _stage.Add(this);
    }

    protected override void OnSwitchedOff()
    {
        _stage?.Remove(this);
        _stage = null;
    }

    protected override void OnRenewed(SceneComponent original)
    {
        var copied = (MeshView)original;
        (Mesh, Material, Tint, IsStatic, CastsShadow, Flash) = (copied.Mesh, copied.Material, copied.Tint, copied.IsStatic, copied.CastsShadow, 0);
    }

    private void Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
        {
            return;
        }

        var wasStatic = IsStatic;
        slot = value;
        if (_stage is not null && (wasStatic || IsStatic))
        {
            _stage.Remove(this);
            _stage.Add(this);
        }
    }
}
