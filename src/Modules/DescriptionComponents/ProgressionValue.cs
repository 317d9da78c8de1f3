using System.Globalization;
using Quorrel.Modules.Description.Functions;
using Quorrel.Modules.Description.Utils;

namespace Quorrel.Modules.Description;

/// <summary>A curve over levels: a shared growth function and this curve's own arguments.</summary>
public sealed class ProgressionValue
{
    [Authored] private GrowthFunction? _growthFunction;
    [Authored] private double _startValue;
    [Authored] private float _xArgument;
    [Authored] private float _yArgument;
    [Authored] private float _zArgument;

    /// <summary>Whether the curve starts to grow only at <see cref="_startStep"/>.</summary>
    [Authored] private bool _customStartStepCalculate;
    [Authored] private int _maxShowKeys = 50;
    [Authored] private int _startStep;

    private readonly List<KeyCurve> _keyCurves = [];
    private int _maxLevel;

    public double StartValue => _startValue;
    public float XArgument => _xArgument;
    public float YArgument => _yArgument;
    public float ZArgument => _zArgument;

    /// <summary>The preview's points, as (level, value).</summary>
    public IReadOnlyList<Vector2> Curve { get; private set; } = [];

    /// <summary>The preview's rows of text.</summary>
    public IReadOnlyList<KeyCurve> KeyCurves => _keyCurves;

    public bool IsNotGrowthComponent => _growthFunction is null;
    public bool IsShowStartValue => _growthFunction is { HasStartValue: true };
    public bool IsShowXArgument => _growthFunction is { HasXArgument: true };
    public bool IsShowYArgument => _growthFunction is { HasYArgument: true };
    public bool IsShowZArgument => _growthFunction is { HasZArgument: true };
    public bool IsShowCustomStartStep => _growthFunction is not null;

    /// <summary>The value at a level; a curve without a function is 0 throughout.</summary>
    public double GetValue(int level)
    {
        if (_customStartStepCalculate)
        {
            level = Math.Max(level - _startStep, 0);
        }

        return _growthFunction?.GetValue(_startValue, level, _xArgument, _yArgument, _zArgument) ?? 0;
    }

    public void SetMaxLevel(int maxLevel)
    {
        _maxLevel = maxLevel;
        OnValueChanged();
    }

    /// <summary>Rebuilds the designer's preview.</summary>
    public void OnValueChanged()
    {
        _keyCurves.Clear();
        if (_growthFunction is null)
        {
            return;
        }

        var count = Math.Max(0, Math.Min(_maxLevel, _maxShowKeys));
        Curve = [.. Enumerable.Range(0, count).Select(level => new Vector2(level, (float)GetValue(level)))];
        _keyCurves.AddRange(Curve.Select(point => new KeyCurve(string.Create(CultureInfo.InvariantCulture, $"{point.X}\t{point.Y}"))));
    }
}
