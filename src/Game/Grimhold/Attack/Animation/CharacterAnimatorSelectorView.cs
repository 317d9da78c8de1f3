using Quorrel.Engine.Animation;

namespace Grimhold.Attack;

/// <summary>Gives a character the animation set and the model of its selected weapon.</summary>
public sealed class CharacterAnimatorSelectorView : SceneComponent, ISelector<Weapon>, IGetter<IGetter<IWeaponView>>
{
    [Authored] private Animator _animator = null!;
    [Authored] private WeaponSelectorView _weaponSelector = null!;
    [Authored] private List<AnimatorControllerConfig> _animatorController = [];

    private readonly Dictionary<Weapon, AnimationSet?> _dictionary = [];

    /// <summary>A weapon without an animation set of its own keeps the one that is playing.</summary>
    public void Select(Weapon value)
    {
        if (!_dictionary.TryGetValue(value, out var set))
        {
            set = _dictionary[value] = _animatorController.Find(entry => entry.Weapon == value)?.AnimationSet;
        }

        if (set is not null)
        {
            _animator.Set = set;
        }

        _weaponSelector.Select(value);
    }

    public IGetter<IWeaponView> Get() => _weaponSelector;
}

/// <summary>Names the animation set that goes with a weapon.</summary>
public sealed class AnimatorControllerConfig
{
    [Authored] private Weapon _weapon;
    [Authored] private AnimationSet _animationSet = null!;

    public Weapon Weapon => _weapon;
    public AnimationSet AnimationSet => _animationSet;
}
