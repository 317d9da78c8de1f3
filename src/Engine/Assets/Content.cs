namespace Quorrel.Engine.Assets;

/// <summary>The current runtime's <see cref="AssetStore"/>.</summary>
public static class Content
{
    /// <inheritdoc cref="AssetStore.Load{T}"/>
    public static T? Load<T>(string path) where T : class => Runtime.Current.Assets.Load<T>(path);

    /// <summary>Like <see cref="Load{T}"/>, where a missing asset is a fault of the content.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new ContentException($"There is no {typeof(T).Name} at '{path}'.");

    /// <inheritdoc cref="AssetStore.LoadAll{T}"/>
    public static T[] LoadAll<T>(string folder) where T : class => Runtime.Current.Assets.LoadAll<T>(folder);
}
