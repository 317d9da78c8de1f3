/*
 * Answers requests from a cache and goes to the content system only for a type and path not asked
 * for before. A path that yielded nothing is not tried again.
 */
namespace Quorrel.Modules.CoreModule.AssetManagement;

/// <summary>Loads assets by path and remembers every answer, an empty one too.</summary>
public sealed class AssetProvider : IService
{
    private readonly Dictionary<(Type Type, string Path), object[]> _cashedAssets = [];

    public T? GetAsset<T>(string path) where T : class =>
        Cached<T>(path, () => Content.Load<T>(path) is { } asset ? [asset] : []).FirstOrDefault();

    /// <summary>
    /// The spread copies the array, so a caller that changes its result leaves the cache intact.
    /// </summary>
    public T[] GetAssets<T>(string path) where T : class => [.. Cached<T>(path, () => Content.LoadAll<T>(path))];

    private T[] Cached<T>(string path, Func<T[]> load) where T : class
    {
        if (!_cashedAssets.TryGetValue((typeof(T), path), out var assets))
        {
            _cashedAssets[(typeof(T), path)] = assets = load();
        }

        // Holds because load created the array as T[] and the type is part of the key.
        return (T[])assets;
    }
}
