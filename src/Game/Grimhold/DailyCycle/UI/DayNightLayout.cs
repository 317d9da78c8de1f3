namespace Grimhold.DailyCycle.UI;

/// <summary>What the bar and the window have in common: the time left, and a slider between this part's icon and the next one's.</summary>
public abstract class DayNightLayout : Layout
{
    [Authored] private Slider _slider = null!;
    [Authored] private Image _sliderBackground = null!;
    [Authored] private Label _time = null!;
    [Authored] private Image _leftImage = null!;
    [Authored] private Image _rightImage = null!;

    /// <summary>Shows the time left; a new text is made only when it reads otherwise than the one shown.</summary>
    public void SetTime(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(_time.Text))
        {
            _time.Text = text.ToString();
        }
    }

    public void SetProgress(float value) => _slider.Value = value;

    public void SetDay(Sprite? left, Sprite? right, Color color)
    {
        _leftImage.Sprite = left;
        _rightImage.Sprite = right;
        _sliderBackground.Color = color;
    }
}

/// <summary>The day's progress on the heads-up display.</summary>
public sealed class DayNightBar : DayNightLayout
{
    [Authored] private ButtonLayout _dayNightButton = null!;

    public void SetActionButton(Action action) => _dayNightButton.AddOnClickListener(action);
}

/// <summary>The day's progress and number.</summary>
public sealed class DayNightWindow : DayNightLayout
{
    [Authored] private Label _dayCountTitle = null!;
    [Authored] private Label? _nextBoss;

    public void SetDayCount(int day) => _dayCountTitle.Text = $"Day {day}";

    public void SetTimeToBossWave(string text, int days) => _nextBoss?.Text = days == 0 ? text : $"{text} ({days} days)";
}
