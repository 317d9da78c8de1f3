namespace Infrastructure.UI;

/// <summary>Holds a stage's progress and its boss's health side by side.</summary>
public sealed class ProgressContainersLayout : Layout
{
    [Authored] private ProgressLevelLayout _progressLevel = null!;
    [Authored] private ProgressHpBossLayout _progressHpBoss = null!;

    public ProgressLevelLayout ProgressLevelLayout => _progressLevel;

    public ProgressHpBossLayout ProgressHpBossLayout => _progressHpBoss;
}

/// <summary>A boss's name over its health bar.</summary>
public sealed class ProgressHpBossLayout : Layout
{
    [Authored] private Label _bossName = null!;
    [Authored] private DoubleProgressBarView _bar = null!;

    public void SetNameBoss(string name) => _bossName.Text = name;

    public void UpdateHp(double current, double max) => _bar.SetHp(max, current);
}

/// <summary>A stage's number, with a pip for each of its rooms.</summary>
public sealed class ProgressLevelLayout : Layout
{
    [Authored] private Label _stage = null!;
    [Authored] private List<ButtonLayout> _pips = [];

    public void Init(int level, int roomCount)
    {
        _stage.Text = $"Stage {level}";
        for (var i = 0; i < _pips.Count; i++)
            _pips[i].SetActive(i < roomCount);
    }

    public void SetRoomNumber(int number)
    {
        for (var i = 0; i < _pips.Count; i++)
            _pips[i].SetSelected(i < number);
    }
}
