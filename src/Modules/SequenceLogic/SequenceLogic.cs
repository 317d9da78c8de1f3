namespace Quorrel.Modules.SequenceLogicModule;

/// <summary>Holds while all of its members hold. It owns them, and can be filled again after disposal.</summary>
public class SequenceLogic : UnitLogic
{
    private readonly List<UnitLogic> _unitComponents = [];

    public void Add(UnitLogic unit)
    {
        unit.OnChangeAvailable += Check;
        _unitComponents.Add(unit);
    }

    public void Remove(UnitLogic unit)
    {
        unit.OnChangeAvailable -= Check;
        _unitComponents.Remove(unit);
    }

    /// <summary>Evaluates and publishes. The argument is the answer of a sequence without members.</summary>
    public void Check(bool isAvailable) =>
        IsAvailable = _unitComponents.Count == 0 ? isAvailable : _unitComponents.TrueForAll(unit => unit.IsAvailable);

    public override void Dispose()
    {
        base.Dispose();
        foreach (var unit in _unitComponents)
        {
            unit.OnChangeAvailable -= Check;
            unit.Dispose();
        }

        _unitComponents.Clear();
    }
}
