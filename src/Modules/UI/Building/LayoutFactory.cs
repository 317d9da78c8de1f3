/*
 * Reads the style configurations once, at construction, into a table of templates by class and
 * style name, then makes a pool for each style that asks for one. Creating by style looks up the
 * table and takes a copy from the pool if there is one, or else instantiates the template. A
 * pooled layout goes back to its pool through its own OnStartDestroy, so callers destroy it like
 * any other layout.
 */
using Quorrel.Modules.CoreModule;
using Quorrel.Modules.CoreModule.AssetManagement;
using Quorrel.Modules.Pool;

namespace Quorrel.Modules.UI;

/// <summary>Makes layouts by class and style name, from a pool where the style asks for one.</summary>
public sealed class LayoutFactory
{
    public const string PathToStylesConfigs = "Configs/Layout Styles Configs";

    private readonly ICreator _creator;
    /// <summary>
    /// The inner dictionary keeps the order of registration, which decides the style used when none
    /// is named.
    /// </summary>
    private readonly Dictionary<Type, OrderedDictionary<string, ILayout>> _layoutContainer = [];
    private readonly Dictionary<(Type Type, string Style), ObjectPool> _pooledLayouts = [];

    public LayoutFactory(ICreator creator, IPoolService poolService, AssetProvider assetProvider)
    {
        _creator = creator;
        var configs = assetProvider.GetAssets<LayoutStylesConfig>(PathToStylesConfigs);
        foreach (var config in configs)
        {
            foreach (var style in config.Styles)
            {
                Register(config, style);
            }
        }

        // Runs after every style is registered, so a repeated name throws before any pool is made.
        foreach (var style in configs.SelectMany(config => config.Styles).Where(style => style.poolSize > 0))
        {
            CreatePool(poolService, style);
        }
    }

    /// <summary>A layout in the class's first style.</summary>
    public T? Create<T>() where T : Layout => Create<T>(_layoutContainer[typeof(T)].GetAt(0).Key);

    /// <summary>A layout in the named style, or none when the class has no such style.</summary>
    public T? Create<T>(string style) where T : Layout => (T?)Create(typeof(T), style);

    /// <summary>A fresh copy of the template, never a pooled one.</summary>
    public T Create<T>(ILayout template) where T : Layout => _creator.InstantiateTemplate(template.GetObject()).Require<T>();

    internal Layout? Create(Type type, string style)
    {
        // Only a missing style gives null; a class without any registered style throws at the
        // indexer.
        if (!_layoutContainer[type].TryGetValue(style, out var template))
        {
            return null;
        }

        var copy = _pooledLayouts.TryGetValue((type, style), out var pool)
            ? pool.GetObject()
            : _creator.InstantiateTemplate(template.GetObject());
        // The object can carry other components, so the first one of the requested type is taken,
        // and having none throws.
        return (Layout)copy.Components.First(type.IsInstanceOfType);
    }

    private void Register(LayoutStylesConfig config, Style style)
    {
        // The key is the template's concrete class, so a style of a derived layout is not found by
        // asking for its base class.
        var type = style.Layout.GetType();
        if (!_layoutContainer.TryGetValue(type, out var styles))
        {
            _layoutContainer[type] = styles = [];
        }

        // Names must be unique within a class only: two classes can both have "Default", but a
        // second "Default" for the same class ends construction with an error.
        if (styles.TryAdd(style.name, style.Layout))
        {
            return;
        }

        var error = new InvalidOperationException(
            $"Error! Style repeats!:\nStyleFile: {config.AssetName} StyleName: {style.name}"
            + $"SceneObject: {style.Layout.GetObject().Name}\n{styles[style.name].GetObject().Name}");
        Log.Error(error.ToString());
        Log.Error(config.AssetName);
        throw error;
    }

    private void CreatePool(IPoolService poolService, Style style)
    {
        var template = style.Layout.GetObject();
        var pool = poolService.CreateAndInitialize(template, template.Name, style.poolSize);
        // Covers inactive layouts and those nested inside each copy, not just the roots.
        foreach (var layout in pool.ObjectParent.Owner.GetAllInChildren<Layout>(includeInactive: true))
        {
            // The pool is looked up at the moment of destruction, as it is stored only after this
            // loop. A nested layout whose class has no pool under this style name finds null and
            // releases nothing.
            layout.OnStartDestroy += () => _pooledLayouts.GetValueOrDefault((layout.GetType(), style.name))?.Release(layout.Owner);
            // Layout.Destroy acts on the object after raising OnStartDestroy, so with the default
            // type it would destroy the copy just released to the pool.
            layout.SetDestroyType(DestroyType.Deactivate);
        }

        _pooledLayouts[(style.Layout.GetType(), style.name)] = pool;
    }
}
