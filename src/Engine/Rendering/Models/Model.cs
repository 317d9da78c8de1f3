namespace Quorrel.Engine.Rendering.Models;

/// <summary>
/// Shows a <see cref="ModelAsset"/>. Its parts become child objects; a child that already has a part's name is taken for that part,
/// so what hangs on it stays there when the model is swapped.
/// </summary>
public sealed class Model : SceneComponent
{
    public Material? Material;

    /// <inheritdoc cref="MeshView.IsStatic"/>
    public bool IsStatic;

    public bool CastsShadow = true;

    // Authored only so that the copy of a template knows that its parts have been made already.
    [Authored] private List<MeshView> _views = [];
    [Authored] private ModelAsset? _shownSource;
    [Authored] private int? _shownLevel;

    private bool _wasCreated;

    [Authored] public ModelAsset Source { get; set => Change(ref field, value); } = null!;

    /// <summary>None for the highest.</summary>
    [Authored] public int? Level { get; set => Change(ref field, value); }

    /// <summary>The views of the parts that have shapes.</summary>
    public IReadOnlyList<MeshView> Views => _views;

    /// <summary>The first object of that name, at any depth.</summary>
    public SceneObject? Part(string name) => Owner.Subtree().FirstOrDefault(part => part != Owner && part.Name == name);

    protected internal override void OnAuthored() => Refresh();

    protected override void OnCreated()
    {
        _wasCreated = true;
        Refresh();
    }

    private void Change<T>(ref T slot, T value)
    {
        slot = value;
        if (_wasCreated)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        if (Source == _shownSource && Level == _shownLevel)
        {
            return;
        }

        (_shownSource, _shownLevel) = (Source, Level);
        _views.ForEach(view => view.Remove());
        _views.Clear();
        Show(Source.At(Level), Owner);
    }

    private void Show(ModelPart part, SceneObject holder)
    {
        if (part.Mesh is { } mesh)
        {
            _views.Add(holder.Add(new MeshView { Mesh = mesh, Material = Material, IsStatic = IsStatic, CastsShadow = CastsShadow }));
        }

        foreach (var child in part.Children)
        {
            var childHolder = holder.Find(child.Name) ?? new SceneObject(child.Name, holder);
            childHolder.Transform.LocalPosition = child.Position;
            childHolder.Transform.LocalRotation = child.Rotation;
            childHolder.Transform.LocalScale = child.Scale;
            Show(child, childHolder);
        }
    }
}
