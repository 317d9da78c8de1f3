namespace Infrastructure.Extensions;

/// <summary>Names scene objects in diagnostics.</summary>
public static class PathExtension
{
    /// <summary>The scene's name and every ancestor's, such as <c>Base/Door/Frame</c>.</summary>
    public static string GetPath(this SceneObject sceneObject) =>
        $"{sceneObject.Parent?.GetPath() ?? sceneObject.Scene?.Name}/{sceneObject.Name}";

    public static string GetPath(this SceneComponent component) => component.Owner.GetPath();
}
