/*
 * Creates one pool for each configured effect and files it by name and by event type. SpawnVFX
 * takes an object from a pool and places it under a parent; DestroyVFX returns it, and must be
 * given the same name or type. BoomCoin instead takes icons from the "BoomCoin" pool, flies them
 * to the counter registered through AddLayout and releases each one when its flight completes.
 */
using Infrastructure.Transactions;
using Quorrel.Modules.CoreModule.AssetManagement;
using Quorrel.Modules.Description;
using Quorrel.Modules.Pool;

namespace Infrastructure.VFX;

/// <inheritdoc/>
public sealed class VFXService : IVFXService
{
    private const int DefaultIconCount = 15;
    private const string IconPoolName = "BoomCoin";

    private readonly Dictionary<string, ObjectPool> _namedVfxPools = [];
    private readonly Dictionary<VFXEventType, ObjectPool> _typedVfxPools = [];
    private readonly Dictionary<string, UiRect> _resourceLayout = [];
    private readonly ResourceConfigsDictProvider _resourceConfigsContainer;
    private readonly CommonUIContext _commonUIContext;

    /// <summary>When, in real time, the last icon of the bursts begun so far is on its counter at the latest.</summary>
    private double _burstEnds = double.NegativeInfinity;

    public VFXService(
        VFXConfig config, AssetProvider assetProvider, IPoolService poolService, ResourceConfigsDictProvider resources,
        CommonUIContext uiContext)
    {
        (_resourceConfigsContainer, _commonUIContext) = (resources, uiContext);
        foreach (var effect in config.VFX)
        {
            // A missing template stops construction, so a bad path shows up at startup and not at
            // the first spawn.
            var template = assetProvider.GetAsset<Template>(effect.ObjectReference.TemplatePathInResources)
                ?? throw new InvalidOperationException($"The effect '{effect.name}' has nothing at {effect.ObjectReference.ObjectPath}.");
            var pool = poolService.CreateAndInitialize(template.Root, effect.name, effect.count);
            // Names must be unique, since Add throws on a repeated one.
            _namedVfxPools.Add(effect.name, pool);
            // Several effects may share an event type; the first in the config's order then
            // answers for it.
            _typedVfxPools.TryAdd(effect.EventType, pool);
        }
    }

    /// <summary>
    /// Looked up on each use, so the UI service need not exist yet when this service is
    /// constructed.
    /// </summary>
    private VFXRootLayout Root => _commonUIContext.CommonUIService.VFXRootLayout;

    /// <summary>
    /// Measured in real time because BounceTo runs unscaled; game time would drift from the icons
    /// during a pause.
    /// </summary>
    public bool IsBursting => GameTime.UnscaledElapsed < _burstEnds;

    public SceneObject? SpawnVFX(string name, Vector3 position, Transform parent)
    {
        var effect = Spawn(_namedVfxPools.GetValueOrDefault(name), position, parent);
        // Only the overload by name takes on the parent's rotation; the one by type leaves the
        // rotation alone.
        effect?.Transform.Rotation = parent.Rotation;
        return effect;
    }

    public SceneObject? SpawnVFX(VFXEventType type, Vector3 position, Transform parent) =>
        Spawn(_typedVfxPools.GetValueOrDefault(type), position, parent);

    public void BoomCoin(string resourceKey, int? count = null) => BoomCoin(resourceKey, Root.Transform.Position.AsVector2(), count);

    public void BoomCoin(IResourceConfig resource, Vector2 startPosition, int? count = null) =>
        BoomCoin(resource.GetKey(), startPosition, count);

    public void BoomCoin(string resourceKey, Vector2 startPosition, int? count = null)
    {
        // Both a counter to fly to and an icon pool are needed; without either the burst is
        // skipped silently.
        if (!_resourceLayout.TryGetValue(resourceKey, out var counter) || !_namedVfxPools.TryGetValue(IconPoolName, out var pool))
        {
            return;
        }

        var sprite = _resourceConfigsContainer[resourceKey].GetSprite();
        var icons = count ?? DefaultIconCount;
        // A count of zero or less shows no icons, so it must not extend the burst time either.
        if (icons > 0)
        {
            // All icons start together, so the count does not matter: 0.6 + 0.5 + 2 × 0.3 gives
            // 1.7 seconds, and a burst at 10 ends by 11.7. Max keeps an end time that is already
            // later.
            _burstEnds = Math.Max(_burstEnds, GameTime.UnscaledElapsed + ResourceVFXLayout.LongestBounce);
        }

        for (var i = 0; i < icons; i++)
        {
            var icon = pool.GetObject().Require<ResourceVFXLayout>();
            Root.AppendChildElement(icon);
            icon.Transform.Position = Root.Transform.Position;
            icon.SetResourceSprite(sprite);
            icon.BounceTo(counter.Transform, startPosition, () =>
            {
                // Runs once for each icon when its flight completes, returning the object to the
                // pool and detaching the layout from the root.
                pool.Release(icon.Owner);
                icon.Transform.LocalScale = Vector3.One;
                Root.RemoveElement(icon);
            });
        }
    }

    /// <summary>
    /// An unknown name throws here, whereas SpawnVFX returns null for it.
    /// </summary>
    public void DestroyVFX(string name, SceneObject effect) => Release(_namedVfxPools[name], effect);

    public void DestroyVFX(VFXEventType type, SceneObject effect) => Release(_typedVfxPools[type], effect);

    public void AddLayout(string resourceKey, UiRect icon) => _resourceLayout.Add(resourceKey, icon);

    private static SceneObject? Spawn(ObjectPool? pool, Vector3 position, Transform parent)
    {
        if (pool is null)
        {
            return null;
        }

        var effect = pool.GetObject();
        effect.SetParent(parent.Owner);
        // Ties the effect to its pool, so that DestroVFXFromPool can end it without knowing this
        // service. Release takes the component off again.
        effect.Add<AutoPoolObject>().Init(pool);
        effect.Transform.Position = position;
        return effect;
    }

    private static void Release(ObjectPool pool, SceneObject effect)
    {
        // Left on the object, it would hand it back a second time.
        effect.Get<AutoPoolObject>()?.Remove();
        pool.Release(effect);
    }
}
