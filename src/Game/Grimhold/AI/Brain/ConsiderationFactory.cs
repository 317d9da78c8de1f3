namespace Grimhold.AI;

/// <summary>A question whose answer is multiplied into an action's score. One asset serves every entity.</summary>
public abstract class ConsiderationFactory : ConfigAsset
{
    public abstract IConsiderationHandler Create(EcsEntityArgs args);
}

/// <summary>A consideration bound to one entity.</summary>
public interface IConsiderationHandler
{
    /// <summary>Normally between 0 and 1.</summary>
    float ScoreConsideration();
}
