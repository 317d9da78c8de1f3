/*
 * Checks the model's level on construction and again at each OnUpdateLevel, until Dispose
 * unsubscribes. An object already at the target therefore holds at once: for target 3, level 2
 * fails while 3 and 5 hold.
 */
using Grimhold.UpgradableObjects;
using Quorrel.Modules.SequenceLogicModule;

namespace Source.UnitLogics;

/// <summary>Holds while an object is at a target level or above.</summary>
public sealed class CheckerUpgradableObjectLevel : UnitLogic
{
    private readonly int _targetLevel;
    private readonly IUpgradableObject _model;

    public CheckerUpgradableObjectLevel(IUpgradableObject model, int targetLevel)
    {
        _model = model;
        _targetLevel = targetLevel;
        Evaluate(model.Level);
        model.OnUpdateLevel += Evaluate;
    }

    public ProgressData Progress => new(_model.Level, _targetLevel);

    public override void Dispose()
    {
        base.Dispose();
        _model.OnUpdateLevel -= Evaluate;
    }

    private void Evaluate(int level) => IsAvailable = level >= _targetLevel;
}
