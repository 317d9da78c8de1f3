namespace Quorrel.Engine.Assets;

/// <summary>An object tree to copy.</summary>
public sealed class Template : Asset
{
    internal Template(SceneObject root) => Root = root;

    /// <summary>The tree itself, to read from. It belongs to no scene and its hooks never run.</summary>
    public SceneObject Root { get; }

    /// <inheritdoc cref="SceneObject.Copy"/>
    public SceneObject Copy(SceneObject? parent = null, Action<SceneObject>? prepare = null, Scene? scene = null) =>
        Root.Copy(parent, prepare, scene);
}
