namespace Quorrel.Engine.Rendering.Models;

/// <summary>A rigid piece of a model: its rest pose in its parent, its shapes and the parts that hang on it.</summary>
public sealed class ModelPart
{
    private Mesh? _mesh;
    private Mesh? _whole;

    internal ModelPart(string name) => Name = name;

    public string Name { get; }

    public Vector3 Position { get; internal set; }

    public Quaternion Rotation { get; internal set; } = Quaternion.Identity;

    public Vector3 Scale { get; internal set; } = Vector3.One;

    public IReadOnlyList<ModelPart> Children => Parts;

    /// <summary>This part's own shapes; none for a socket.</summary>
    public Mesh? Mesh => Shapes.Count == 0 ? null : _mesh ?? Once(ref _mesh, withChildren: false);

    /// <summary>This part and all that hangs on it, at rest, as one mesh.</summary>
    public Mesh WholeMesh => _whole ?? Once(ref _whole, withChildren: true);

    internal List<ModelPart> Parts { get; } = [];

    internal List<PlacedShape> Shapes { get; } = [];

    internal ModelPart? FindDescendant(string name) =>
        Parts.Select(part => part.Name == name ? part : part.FindDescendant(name)).FirstOrDefault(found => found != null);

    internal bool RemoveDescendant(string name) =>
        Parts.RemoveAll(part => part.Name == name) > 0 || Parts.Exists(part => part.RemoveDescendant(name));

    private Face[] Triangulate(bool withChildren)
    {
        var builder = new MeshBuilder();
        AddTo(builder, Matrix4x4.Identity, withChildren);
        return builder.ToFaces();
    }

    private void AddTo(MeshBuilder builder, Matrix4x4 frame, bool withChildren)
    {
        foreach (var shape in Shapes)
        {
            shape.AddTo(builder, frame);
        }

        if (!withChildren)
        {
            return;
        }

        foreach (var part in Parts)
        {
            var pose = Matrix4x4.CreateScale(part.Scale) * Matrix4x4.CreateFromQuaternion(part.Rotation)
                * Matrix4x4.CreateTranslation(part.Position);
            part.AddTo(builder, pose * frame, withChildren);
        }
    }

    // A picture may strew copies of a part while a scene read beside it lays the same part: both get the one mesh.
    private Mesh Once(ref Mesh? slot, bool withChildren)
    {
        var made = new Mesh(() => Triangulate(withChildren));
        return Interlocked.CompareExchange(ref slot, made, null) ?? made;
    }
}
