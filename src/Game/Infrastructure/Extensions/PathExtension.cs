namespace Infrastructure.Extensions;

/// <summary>Names scene objects in diagnostics.</summary>
public static class PathExtension
{
    /// <summary>The scene's name and every ancestor's, such as <c>Base/Door/Frame</c>.</summary>
    public static string GetPath(this SceneObject sceneObject) => sceneObject.Scene switch
    {
        // A scene's own root already bears the scene's name.
        { } scene when sceneObject.IsWithin(scene.Root) && scene.Root.Name == scene.Name => sceneObject.Path,
        var scene => $"{scene?.Name}/{sceneObject.Path}",
    };

    public static string GetPath(this SceneComponent component) => component.Owner.GetPath();
}
