namespace Grimhold.AI;

/// <summary>A yes-or-no consideration: yes gives its score and no the rest up to 1, so a score of 0 asks the opposite.</summary>
public abstract class SwitchConsiderationFactory : ConsiderationFactory
{
    [Authored] private float _score = 1;

    protected float Score => _score;
}

/// <summary>The handler of a yes-or-no consideration.</summary>
public abstract class SwitchConsiderationHandler(float score) : IConsiderationHandler
{
    protected abstract bool Holds { get; }

    public float ScoreConsideration() => Holds ? score : 1 - score;
}
