/*
 * Shows a boss's name and health, swapping the arguments of UpdateHp because the bar's SetHp takes
 * the maximum first.
 */
namespace Infrastructure.UI;

/// <summary>A boss's name over its health bar.</summary>
public sealed class ProgressHpBossLayout : Layout
{
    [Authored] private Label _bossName = null!;
    [Authored] private DoubleProgressBarView _bar = null!;

    public void SetNameBoss(string name) => _bossName.Text = name;

    public void UpdateHp(double current, double max) => _bar.SetHp(max, current);
}
