/*
 * Ties one view to one model: the constructor subscribes to level changes, Initialize draws the
 * present level, and Dispose ends the subscription. Subclasses decide what happens at the start
 * and at each change.
 */
namespace Grimhold.UpgradableObjects;

/// <summary>Shows an object's level when its scene starts, and every change after.</summary>
public abstract class UpgradableObjectPresenter : IInitializer, IDisposable
{
    protected UpgradableObjectPresenter(UpgradableObjectView view, IUpgradableObject model)
    {
        View = view;
        Model = model;
        model.OnUpdateLevel += UpgradeObject;
    }

    protected UpgradableObjectView View { get; }
    protected IUpgradableObject Model { get; }

    public void Initialize() => InitObject();

    public virtual void Dispose() => Model.OnUpdateLevel -= UpgradeObject;

    /// <summary>
    /// Throws both when the config has no property factory and when its factory makes another type,
    /// since the cast gives null in either case.
    /// </summary>
    protected static T PropertyOf<T>(UpgradableObjectContext context) where T : class, IUpgradeAttribute =>
        context.UpgradeProperty as T ?? throw new InvalidOperationException($"{context.Config.GetKey()} needs a {typeof(T).Name}Factory.");

    protected abstract void InitObject();

    protected abstract void UpgradeObject(int level);
}
