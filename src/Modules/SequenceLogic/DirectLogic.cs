namespace Quorrel.Modules.SequenceLogicModule;

/// <summary>A condition that is set from outside.</summary>
public sealed class DirectLogic : UnitLogic
{
    public DirectLogic(bool value) => IsAvailable = value;

    public void SetValue(bool value) => IsAvailable = value;
}
