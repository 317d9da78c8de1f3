/*
 * Select passes the chosen weapon to each entry, which switches its own model on or off, and
 * remembers the matching view for Get to return. Get gives null until a Select has found a match.
 */
namespace Grimhold.Attack;

/// <summary>Shows the model of a shooter's selected weapon and hides the others.</summary>
public sealed class WeaponSelectorView : SceneComponent, ISelector<Weapon>, IGetter<IWeaponView>
{
    [Authored] private List<WeaponViewConfig> _weaponViews = [];

    private IWeaponView? _currentWeaponView;

    public void Select(Weapon value)
    {
        foreach (var entry in _weaponViews)
        {
            entry.SetActiveByType(value);
            if (entry.Type == value)
            {
                // The loop goes on after a match so that the remaining models are hidden too; of
                // two entries with the same type, the later one is kept.
                _currentWeaponView = entry.WeaponView;
            }
        }
    }

    public IWeaponView? Get() => _currentWeaponView;

    protected override void OnRenewed(SceneComponent original) => _currentWeaponView = null;
}

/// <summary>Names the model that stands for a weapon.</summary>
public sealed class WeaponViewConfig
{
    [Authored] private IWeaponView _weaponView = null!;
    [Authored] private Weapon _type;

    public IWeaponView WeaponView => _weaponView;
    public Weapon Type => _type;

    public void SetActiveByType(Weapon weapon) => _weaponView.SetActive(weapon == _type);
}
