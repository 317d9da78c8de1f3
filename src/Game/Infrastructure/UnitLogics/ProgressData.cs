namespace Source.UnitLogics;

/// <summary>How far a goal has come.</summary>
public readonly record struct ProgressData(double CurrentValue, double TargetValue);
