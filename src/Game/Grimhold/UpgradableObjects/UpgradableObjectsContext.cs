namespace Grimhold.UpgradableObjects;

/// <summary>The context of every upgradable object, each made when it is first asked for.</summary>
public sealed class UpgradableObjectsContext(Container container)
{
    private readonly Dictionary<UpgradableObjectConfig, UpgradableObjectContext> _contexts = [];

    public UpgradableObjectContext GetContext(UpgradableObjectConfig config)
    {
        if (!_contexts.TryGetValue(config, out var context))
        {
            // Registered before it initialises, because its requirements may lead back to it.
            _contexts[config] = context = new UpgradableObjectContext(config, container);
            context.UpgradableObjectService.Initialize();
        }

        return context;
    }
}
