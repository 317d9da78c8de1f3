namespace Dungeon;

/// <summary>The sign at the dungeon's gate: the level, and a bar that fills while the hero waits there.</summary>
public sealed class IntoDungeonView : SceneComponent
{
    private const float FillSeconds = 2;

    public Label TextLevel = null!;
    public Slider Slider2 = null!;

    private Tween? _fill;

    public event Action? OnComplete;

    public void SetActive(bool isActive)
    {
        _fill?.Kill();
        Slider2.Value = 0;
        if (isActive)
        {
            _fill = Tweens.Value(0, 1, FillSeconds, value => Slider2.Value = value).Eased(Ease.Linear).BoundTo(this)
                .OnComplete(() => OnComplete?.Invoke());
        }
    }
}
