using System.Diagnostics.CodeAnalysis;

namespace Quorrel.Engine.Scenes;

public static class SceneComponentExtensions
{
    /// <summary>Copies the component's object, as <see cref="SceneObject.Copy"/> does, and gives the same component of the copy.</summary>
    public static T Copy<T>(this T original, SceneObject? parent = null, Action<SceneObject>? prepare = null, Scene? scene = null)
        where T : SceneComponent
    {
        var index = 0;
        while (original.Owner.Components[index] != original)
        {
            index++;
        }

        T result = null!;
        original.Owner.Copy(parent, Prepare, scene);
        return result;

        void Prepare(SceneObject copy)
        {
            result = (T)copy.Components[index];
            prepare?.Invoke(copy);
        }
    }

    /// <summary>Whether a held reference is set and not destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneComponent? component) => component is { IsDestroyed: false };

    /// <inheritdoc cref="Exists(SceneComponent?)"/>
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    /// <inheritdoc cref="Exists(SceneComponent?)"/>
    public static bool Exists([NotNullWhen(true)] this Transform? transform) => transform is { Owner.IsDestroyed: false };
}
