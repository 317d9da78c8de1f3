namespace Grimhold.Attack;

/// <summary>Draws a magazine as a ring of rounds that empties with each shot and sweeps full again during a reload.</summary>
public sealed class AmmoRing : SceneComponent
{
    /// <summary>More dividers than this would run together, so each segment of a larger magazine stands for several rounds.</summary>
    private const int MostSegments = 20;

    [Authored] private Image _fill = null!;

    /// <summary>An inactive element that turns about the ring's centre; it is copied for each segment.</summary>
    [Authored] private SceneObject _divider = null!;

    [Authored] private Color _loadedColor = Color.White;
    [Authored] private Color _reloadingColor = Color.White;

    private readonly List<SceneObject> _dividers = [];
    private int _maxAmmo;

    public float Fill => _fill.Fill;

    public void Show(int maxAmmo, int currentAmmo, float reloadProgress)
    {
        if (maxAmmo != _maxAmmo)
        {
            Divide(_maxAmmo = maxAmmo);
        }

        _fill.Fill = reloadProgress > 0 ? reloadProgress : (float)currentAmmo / maxAmmo;
        _fill.Color = reloadProgress > 0 ? _reloadingColor : _loadedColor;
    }

    private void Divide(int rounds)
    {
        var segments = Enumerable.Range(1, MostSegments).Last(count => rounds % count == 0);
        while (_dividers.Count < segments)
        {
            _dividers.Add(_divider.Copy(_divider.Parent));
        }

        for (var i = 0; i < _dividers.Count; i++)
        {
            _dividers[i].Active = i < segments;
            _dividers[i].Transform.LocalAngles = new Vector3(0, 0, 360f * i / segments);
        }
    }
}
