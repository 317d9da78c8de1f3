using System.Globalization;
using Quorrel.Engine.Physics;
using Quorrel.Modules.Description;

namespace Grimhold.Buildings;

/// <summary>A pad that also shows what is missing against the whole price, and that scene events can block.</summary>
public sealed class ShopResourceWastePoint : ResourceWastePoint
{
    [Authored] private Label? _textCountResource;
    [Authored] private TriggerVolume _collider = null!;
    [Authored] private Image _imageOnTrigger = null!;
    [Authored] private Sprite _arrows = null!;
    [Authored] private Sprite _lock = null!;

    private double _resourceStart;

    // The warehouse's capacities cannot serve: they are all 0 while a new price is being set.
    public override void SetTotal(double total) => _resourceStart = total;

    public override void ChangeValue(IResourceConfig resource, double value)
    {
        base.ChangeValue(resource, value);
        _textCountResource?.Text = string.Create(CultureInfo.InvariantCulture, $"{value}/{_resourceStart}");
    }

    public void Block() => SetOpen(false);

    public void Unlock() => SetOpen(true);

    private void SetOpen(bool open)
    {
        _collider.Enabled = open;
        _imageOnTrigger.Sprite = open ? _arrows : _lock;
    }
}
