namespace Grimhold.AI;

/// <summary>One thing that a brain can choose. It only adds and removes the command that a system then carries out.</summary>
public abstract class ActionConfig : ConfigAsset
{
    [Authored] private List<ConsiderationFactory> _listConsiderations = [];

    /// <summary>Called after every think that chooses this action, so it has to be repeatable.</summary>
    public abstract void Execute(EcsEntityArgs args);

    /// <summary>Called when the brain turns to another action.</summary>
    public abstract void Dispose(EcsEntityArgs args);

    public List<IConsiderationHandler> Create(EcsEntityArgs args) => _listConsiderations.ConvertAll(factory => factory.Create(args));

    protected static void BrainThink(EcsEntityArgs args) => args.Pool<BrainThinkCommand>().Add(args.Entity);

    /// <summary>Gives the entity a command unless it has one already, and says whether it did.</summary>
    protected static bool Start<T>(EcsEntityArgs args, T command) where T : struct
    {
        var pool = args.Pool<T>();
        if (pool.Has(args.Entity))
        {
            return false;
        }

        pool.Add(args.Entity, command);
        return true;
    }

    protected static void End<T>(EcsEntityArgs args) where T : struct => args.Pool<T>().Remove(args.Entity);
}
