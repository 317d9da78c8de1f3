namespace Quorrel.Modules.Pool;

/// <summary>
/// One pool for each template in each scene, since a copy waits in the scene it serves. The pools of an unloaded scene are dropped.
/// </summary>
public sealed class PoolsByScene<TTemplate, TPool>(Func<TTemplate, Scene, TPool> make) where TTemplate : notnull
{
    private readonly Dictionary<(TTemplate Template, Scene Scene), TPool> _pools = [];

    public TPool Of(TTemplate template, Scene scene)
    {
        if (!_pools.TryGetValue((template, scene), out var pool))
        {
            // What waited in an unloaded scene went with it.
            foreach (var key in _pools.Keys.Where(key => !key.Scene.IsLoaded).ToList())
            {
                _pools.Remove(key);
            }

            pool = _pools[(template, scene)] = make(template, scene);
        }

        return pool;
    }
}
