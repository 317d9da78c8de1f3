using System.Globalization;
using Infrastructure.Extensions;
using Quorrel.Engine.Rendering;

namespace Infrastructure.UI;

public interface IHpView
{
    void SetHp(double maxHp, double hp);

    void SetActive(bool active);
}

/// <summary>A health bar whose back fill trails the front one, so that a loss stays visible for a moment.</summary>
public sealed class DoubleProgressBarView : Layout, IHpView
{
    private const float LagDelay = 0.3f;
    private const float LagDuration = 0.7f;

    public ProgressText ProgressText = null!;
    public ProgressView ProgressView = null!;
    public ProgressView ProgressView2 = null!;

    /// <summary>Played when the front fill grows.</summary>
    public ParticleEmitter? ParticleSystem;

    private Tween? _lag;
    private (double Max, float From, float To) _lagWay;

    /// <summary>Where the bar stood when it started, for diagnostics.</summary>
    public string HierarchyPath { get; private set; } = "undef";

    public void SetHp(double maxHp, double hp)
    {
        StopLag();
        SetProgress(maxHp, hp);
        var start = Maths.Clamp01(ProgressView2.Value) * maxHp;
        _lagWay = (maxHp, (float)start, (float)hp);

        // Bars are hit many times a second, so the one tween runs again: it gives the share of the way.
        if (_lag is null)
        {
            _lag = Tweens.Value(0, 1, LagDuration, ShowLag).Delayed(LagDelay).BoundTo(this);
        }
        else
        {
            _lag.Restart();
        }
    }

    public void SetActive(bool active) => Owner.Active = active;

    public void SetProgress(double max, double value)
    {
        var share = ProgressBarView.Share(max, value);
        if (max != 0 && share > ProgressView.Value)
        {
            ParticleSystem?.Play();
        }

        ProgressView.Value = share;
        ProgressText.Text.Text = value.ToString("0", CultureInfo.InvariantCulture);
    }

    public void SetProgress2(double max, double value)
    {
        ProgressView2.Value = ProgressBarView.Share(max, value);
        if (max == 0)
        {
            ProgressText.Text.Text = "";
        }
    }

    protected override void OnStarted() => HierarchyPath = this.GetPath();

    protected override void OnSwitchedOff() => StopLag();

    protected override void OnRenewed(SceneComponent original) => _lagWay = default;

    private void StopLag() => _lag?.Kill();

    private void ShowLag(float way) => SetProgress2(_lagWay.Max, float.Lerp(_lagWay.From, _lagWay.To, way));
}
