using System.Collections;
using Quorrel.Engine.Audio;

namespace Casino;

/// <summary>What one cell of the strip shows.</summary>
public readonly record struct RouletteCell(Sprite Icon, string Text, Sprite Background, string Caption);

/// <summary>An endless strip of prizes that spins in real time and stops with a chosen one under the arrow.</summary>
public sealed class RouletteView : SceneComponent
{
    /// <summary>The strip slows over this distance, and counts as stopped below this speed.</summary>
    private const float BrakingDistance = 500;
    private const float StoppedSpeed = 15;
    private const float CloseEnough = 5;
    private const float SnapSeconds = 0.5f;
    private const float SmallestChance = 0.01f;

    /// <summary>The names that pass under the arrow are drawn faint, so that only the prize reads as what was won.</summary>
    private const float PassingCaptionAlpha = 0.45f;
    private const float WinPunch = 0.25f;
    private const float WinPunchSeconds = 0.35f;

    public ButtonLayout ButtonSpin = null!;
    public CloseButtonLayout ButtonClose = null!;
    public ScrollView scrollRect = null!;
    public float initialSpeed = 2000;
    public float lowSpeed = 1000;
    public float overclockingDuration = 0.5f;
    public float constantDuration = 0.1f;
    public float slowdownDuration = 2;

    /// <summary>Each above 1 lets the strip run on for a frame before it may brake.</summary>
    public int crossNum = 1;

    [Authored] private UiRect _arrow = null!;
    [Authored] private RouletteItemLayout _templateElement = null!;
    [Authored] private Label _rewardCaption = null!;
    [Authored] private Label _description = null!;
    [Authored] private SoundClip _tickSound = null!;
    [Authored] private SoundClip _winSound = null!;

    private readonly List<(RouletteItemLayout Cell, string Caption)> _items = [];
    private RouletteItemLayout? _winningItem;
    private Action? _onStopped;
    private Tween? _speedChange;
    private int _currentCenterIndex;

    public UiRect Content => scrollRect.Content;

    public bool IsSpinning => _onStopped is not null;

    private InfiniteScroll Endless => scrollRect.Owner.Require<InfiniteScroll>();

    private float Speed { get => scrollRect.Velocity.X; set => scrollRect.Velocity = new Vector2(value, 0); }

    public void Init(IEnumerable<RouletteCell> cells)
    {
        _items.ForEach(item => item.Cell.Owner.DestroyNow());
        _items.Clear();
        foreach (var cell in cells)
        {
            var layout = _templateElement.Copy(Content.Owner);
            layout.SetIcon(cell.Icon);
            layout.SetText(cell.Text);
            layout.SetBackground(cell.Background);
            _items.Add((layout, cell.Caption));
        }

        Endless.Reinit();
    }

    /// <summary>
    /// Spins to the cell at a position, and calls back once. While the window is covered, the spin waits for it to return.
    /// </summary>
    public void Spin(int winningPosition, Action<int> onComplete)
    {
        Finish();
        _winningItem?.DisableGlow();
        _winningItem = _items[winningPosition].Cell;
        _rewardCaption.Text = _description.Text = "";
        _rewardCaption.Transform.LocalScale = Vector3.One;
        _rewardCaption.Alpha = PassingCaptionAlpha;
        _onStopped = () => onComplete(winningPosition);
        if (IsLive)
        {
            StartRoutine(Run());
        }
    }

    public void SetCaption(string caption, bool effect) => _rewardCaption.Text = caption;

    public void SetChanceDescription(double chance)
    {
        if (!(chance > 0))
        {
            chance = SmallestChance;
        }

        _description.Text = $"Only {(chance < 1 ? $"{chance:F2}" : Math.Ceiling(chance))}% of players got this reward".ToUpperInvariant();
    }

    /// <summary>The position of the cell nearest to the arrow; -1 when there are none.</summary>
    public int GetCenteredItemIndex()
    {
        var (nearest, distance) = (-1, float.MaxValue);
        for (var i = 0; i < _items.Count; i++)
        {
            if (Math.Abs(GetDistanceToArrow(_items[i].Cell)) is var own && own < distance)
            {
                (nearest, distance) = (i, own);
            }
        }

        return nearest;
    }

    /// <summary>How far the strip must move right to bring the cell under the arrow, in its own units.</summary>
    public float GetDistanceToArrow(RouletteItemLayout cell) =>
        (_arrow.Transform.Position.X - cell.Transform.Position.X) / Content.Transform.WorldScale.X;

    protected override void OnCreated() => Runtime.Current.Quitting += Finish;

    protected override void OnSwitchedOn()
    {
        if (IsSpinning)
        {
            StartRoutine(Run());
        }
    }

    /// <summary>The spin is paid for, so a window that leaves in the middle of it pays the prize at once.</summary>
    protected override void OnSwitchedOff() => Finish();

    protected override void OnDiscarded() => Runtime.Current.Quitting -= Finish;

    protected override void OnFrame()
    {
        if (!IsSpinning || GetCenteredItemIndex() is not (>= 0 and var centered) || centered == _currentCenterIndex)
        {
            return;
        }

        _currentCenterIndex = centered;
        _rewardCaption.Text = _items[centered].Caption;
        Sounds.Play(_tickSound);
    }

    private IEnumerator Run()
    {
        yield return ChangeSpeed(initialSpeed, overclockingDuration, Ease.OutQuart);
        yield return ChangeSpeed(initialSpeed, constantDuration, Ease.Linear);
        yield return ChangeSpeed(lowSpeed, slowdownDuration, Ease.InQuad);
        for (var i = 1; i < crossNum; i++)
        {
            yield return null;
        }

        var target = _winningItem!;
        var fullSpeed = Speed;
        while (Math.Abs(Speed) > StoppedSpeed)
        {
            yield return null;
            var nearness = 1 - Math.Min(Math.Abs(GetDistanceToArrow(target)) / BrakingDistance, 1);
            Speed = fullSpeed * (1 - nearness * nearness);
        }

        Speed = 0;
        if (GetDistanceToArrow(target) is var gap && Math.Abs(gap) > CloseEnough)
        {
            yield return Await(Tweens.Value(gap, 0, SnapSeconds, LeaveGap).Eased(Ease.OutExpo));
        }

        Finish();
    }

    private void ShowCaptionWon()
    {
        _rewardCaption.Alpha = 1;
        var caption = _rewardCaption.Transform;
        Tweens.Value(0, float.Pi, WinPunchSeconds, angle => caption.LocalScale = new Vector3(1 + WinPunch * float.Sin(angle)))
            .Unscaled().BoundTo(this).OnComplete(() => caption.LocalScale = Vector3.One);
    }

    private Wait ChangeSpeed(float speed, float seconds, Ease ease) =>
        Await(Tweens.To(() => Speed, value => Speed = value, speed, seconds).Eased(ease));

    private Wait Await(Tween tween)
    {
        _speedChange = tween.Unscaled().BoundTo(this);
        return Wait.Until(() => !tween.IsActive);
    }

    /// <summary>Moves the strip so that the winning cell is this far short of the arrow.</summary>
    private void LeaveGap(float gap)
    {
        Content.AnchoredPosition += new Vector2(GetDistanceToArrow(_winningItem!) - gap, 0);
        while (Endless.Wrap())
        {
        }
    }

    private void Finish()
    {
        if (_onStopped is not { } onStopped)
        {
            return;
        }

        _onStopped = null;
        StopRoutines();
        _speedChange?.Kill();
        Speed = 0;
        Content.Arrange();
        LeaveGap(0);
        _winningItem!.EnableGlow();
        ShowCaptionWon();
        Sounds.Play(_winSound);
        onStopped();
    }
}
