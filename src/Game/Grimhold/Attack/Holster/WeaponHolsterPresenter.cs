/*
 * Connects the player's WeaponStorage to the DropboxWeapon view in both directions. A change of
 * selection in the storage rebuilds the strip, a tap on a strip button selects that weapon in the
 * storage, and Tick copies the magazine's state to the view every frame. Buttons are made on first
 * need and kept in a dictionary, so later changes only hide, reorder and show them.
 */
namespace Grimhold.Attack;

/// <summary>Keeps the holster in step with the weapon collection, and selects the weapon that is tapped.</summary>
public sealed class WeaponHolsterPresenter : IInitializer, IFrameTicker, IDisposable
{
    /// <summary>The share of a magazine at which the holster starts to warn.</summary>
    private const float LowAmmoShare = 0.3f;

    private readonly DropboxWeapon _dropboxWeapon;
    private readonly WeaponLayout _weaponLayoutTemplate;
    private readonly WeaponStorage _storage;
    private readonly Container _container;
    private readonly Dictionary<Weapon, WeaponLayoutHolder> _dictionary = [];
    /// <summary>
    /// Whether the strip is open. It must change together with each SetState call, because the open
    /// button toggles from this value.
    /// </summary>
    private bool _isShow;

    public WeaponHolsterPresenter(DropboxWeapon dropboxWeapon, WeaponLayout weaponLayoutTemplate, PlayerModel model, Container container)
    {
        _dropboxWeapon = dropboxWeapon;
        _weaponLayoutTemplate = weaponLayoutTemplate;
        _container = container;
        _storage = model.WeaponStorage;
        _storage.OnSelectedWeapon += OnSelectedWeapon;
    }

    public void Initialize()
    {
        _dropboxWeapon.ButtonOpen.AddOnClickListener(OnClickOpenButton);
        // The event reports only later changes, so the weapon that is already selected is drawn by
        // a direct call.
        OnSelectedWeapon(_storage.Selected);
        _dropboxWeapon.SetState(_isShow);
    }

    public void Tick()
    {
        if (_storage.Get(_storage.Selected) is not { } config || _storage.FindStatus(_storage.Selected) is not { } status)
        {
            return;
        }

        var capacity = config.MagazineCapacity;
        // Progress is 0 without a reload time, which also avoids a division by zero.
        var progress = status.IsReloading && config.ReloadTime > 0 ? Maths.Clamp01(status.ReloadTimer / config.ReloadTime) : 0;
        // With 10 rounds the warning starts at 3 left. A weapon without a magazine never warns.
        var isLow = capacity > 0 && capacity * LowAmmoShare >= status.Left;
        _dropboxWeapon.UpdateVisuals(status.Left, capacity, status.IsReloading, progress, isLow);
    }

    public void Dispose()
    {
        _dropboxWeapon.ButtonOpen.RemoveListener(OnClickOpenButton);
        _storage.OnSelectedWeapon -= OnSelectedWeapon;
        foreach (var holder in _dictionary.Values)
        {
            holder.Dispose();
        }

        _dictionary.Clear();
    }

    private void OnClickOpenButton() => _dropboxWeapon.SetState(_isShow = !_isShow);

    private void OnClick(WeaponConfig config)
    {
        _storage.Select(config.WeaponId);
        _dropboxWeapon.SetState(_isShow = false);
    }

    private void OnSelectedWeapon(Weapon selected)
    {
        foreach (var holder in _dictionary.Values)
        {
            holder.Hide();
        }

        // The selected weapon is left out before numbering, so the buttons' positions run from 0
        // without a gap.
        foreach (var (index, weapon) in _storage.UnlockedWeapons.Where(weapon => weapon != selected).Index())
        {
            var holder = HolderOf(weapon);
            holder.SetIndex(index);
            holder.Show();
        }

        _dropboxWeapon.SelectedElement.Sprite = _storage.Get(selected)?.Icon;
    }

    private WeaponLayoutHolder HolderOf(Weapon weapon)
    {
        if (!_dictionary.TryGetValue(weapon, out var holder))
        {
            var layout = _container.Copy(_weaponLayoutTemplate, _dropboxWeapon.Container.Transform);
            holder = _dictionary[weapon] = new WeaponLayoutHolder(_storage.Get(weapon)!, layout);
            holder.OnClickEvent += OnClick;
        }

        return holder;
    }
}
