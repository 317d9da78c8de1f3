/*
 * Carries the authored parts of a character's body, which CharacterRecipe reads while it builds
 * the entity; an optional part that is missing mostly means that its feature is left out. The
 * recipe writes the new entity's number back into Entity, so view and entity can find each other.
 * The view also moves the body by itself in two ways: Knockback pushes it through the navigation
 * agent, while Death switches that agent off and sinks the transform. A sunk body ends in Sunk,
 * which returns it to its pool or destroys it, and OnRenewed clears what belonged to the earlier
 * life.
 */
using Grimhold.AI;
using Grimhold.AI.HighAi;
using Grimhold.Attack;
using Grimhold.Buildings;
using Grimhold.EnemyZone;
using Grimhold.Looting;
using Grimhold.Pet;
using Grimhold.PickupZones;
using Grimhold.SafeZone;
using Grimhold.Sfx;
using Quorrel.Engine.Animation;
using Quorrel.Engine.Navigation;
using Quorrel.Engine.Rendering;

namespace Grimhold.Characters;

/// <summary>The root of a character in the scene: the parts that its entity is built from, its knockback and its sinking.</summary>
public sealed class CharacterView : SceneComponent
{
    private const float KnockbackSeconds = 0.25f;
    private const float SinkDepth = 2;
    private const float SinkSeconds = 3;
    /// <summary>
    /// With SinkSeconds this makes 4.5 seconds from a bot's death until its body is gone; the
    /// hero's takes 13 to 18.
    /// </summary>
    private const float BotSinkDelay = 1.5f;
    private const float MinHeroSinkDelay = 10;
    private const float MaxHeroSinkDelay = 15;

    [Authored] private CharacterConfig? _characterConfig;
    [Authored] private bool _joystickControl;
    [Authored] private Animator _animator = null!;
    [Authored] private NavigationAgent _navMeshAgent = null!;
    [Authored] private AttackedTrigger? _attackedTrigger;
    [Authored] private AttackedTrigger? _detectEnemyTrigger;
    [Authored] private AttackedTrigger? _extractionTrigger;
    [Authored] private ResourcedTrigger? _resourcedTrigger;
    [Authored] private ResourceWastePointTrigger? _resourceWastePointTrigger;
    [Authored] private ResourceWastePointTrigger? _resourceWastePointLoadingTrigger;
    [Authored] private SafeZonePlayerTrigger? _safeZonePlayerTrigger;
    [Authored] private SafeZoneEnemyTrigger? _safeZoneEnemyTrigger;
    [Authored] private ZonePlayerTrigger? _zonePlayerTrigger;
    [Authored] private LocationPlayerTrigger? _locationPlayerTrigger;
    [Authored] private InterestingTrigger? _interestingTrigger;
    [Authored] private EnemyParentZoneTrigger? _enemyParentZoneTrigger;
    [Authored] private Interesting? _interesting;
    [Authored] private AimView? _aimView;
    [Authored] private CharacterAnimatorSelectorView? _characterAnimatorSelectorView;
    [Authored] private CharacterAnimationWeaponView? _characterAnimationWeaponView;
    [Authored] private CharacterBackpackView? _backpackView;
    [Authored] private PetZoneNearPlayerView? _petZoneNearPlayerView;
    [Authored] private IHpView? _hpView;
    [Authored] private IHpView? _armorView;
    [Authored] private CharacterSfxView? _sfxView;
    [Authored] private ParticleEmitter? _vfxUpgrade;

    private Tween? _doMove;
    private Tween? _knockbackTwn;
    /// <summary>
    /// Read by Push at every step, so a new hit changes the push without a new tween.
    /// </summary>
    private (float Force, Vector3 Direction) _knockback;
    /// <summary>
    /// Null for a body that belongs to no pool, which is then destroyed after sinking.
    /// </summary>
    private ZombieBodies.SunkBodies? _bodies;

    /// <summary>
    /// Is -1 while no entity has been built for this body; CharacterRecipe sets it.
    /// </summary>
    public int Entity { get; set; } = -1;

    /// <summary>Absent on a dungeon zombie, which has a <see cref="CharacterConfigImproved"/> in its place.</summary>
    public CharacterConfig? CharacterConfig => _characterConfig;

    public ICharacterConfig? CharacterConfigImproved { get; set; }

    /// <summary>
    /// The authored configuration wins over the improved one. Null means that neither exists or
    /// that the one in use has no brain.
    /// </summary>
    public AiBrainConfig? AIBrain => (_characterConfig ?? CharacterConfigImproved)?.AiBrain;

    /// <summary>Whether this is the hero.</summary>
    public bool JoystickControl => _joystickControl;

    public Animator Animator => _animator;

    public NavigationAgent NavMeshAgent => _navMeshAgent;

    public AttackedTrigger? AttackedTrigger => _attackedTrigger;

    public AttackedTrigger? DetectEnemyTrigger => _detectEnemyTrigger;

    public AttackedTrigger? ExtractionTrigger => _extractionTrigger;

    public ResourcedTrigger? ResourcedTrigger => _resourcedTrigger;

    public ResourceWastePointTrigger? ResourceWastePointTrigger => _resourceWastePointTrigger;

    public ResourceWastePointTrigger? ResourceWastePointLoadingTrigger => _resourceWastePointLoadingTrigger;

    public SafeZonePlayerTrigger? SafeZonePlayerTrigger => _safeZonePlayerTrigger;

    public SafeZoneEnemyTrigger? SafeZoneEnemyTrigger => _safeZoneEnemyTrigger;

    public ZonePlayerTrigger? ZonePlayerTrigger => _zonePlayerTrigger;

    public LocationPlayerTrigger? LocationPlayerTrigger => _locationPlayerTrigger;

    public InterestingTrigger? InterestingTrigger => _interestingTrigger;

    public EnemyParentZoneTrigger? EnemyParentZoneTrigger => _enemyParentZoneTrigger;

    [Authored]
    public AiEntityZoneTrigger? AiEntityZoneTrigger { get; private set; }

    [Authored]
    public PickupZoneTrigger? PickupZoneTrigger { get; private set; }

    public Interesting? Interesting => _interesting;

    [Authored]
    public RadiusAttackView? RadiusAttackView { get; private set; }

    public AimView? AimView => _aimView;

    public CharacterAnimatorSelectorView? CharacterAnimatorSelectorView => _characterAnimatorSelectorView;

    public CharacterAnimationWeaponView? CharacterAnimationWeaponView => _characterAnimationWeaponView;

    /// <summary>
    /// Asked of the selector at each read and not kept here; null when the character has no
    /// selector.
    /// </summary>
    public IGetter<IWeaponView>? WeaponView => _characterAnimatorSelectorView?.Get();

    public CharacterBackpackView? BackpackView => _backpackView;

    public PetZoneNearPlayerView? PetZoneNearPlayerView => _petZoneNearPlayerView;

    public IHpView? HpView => _hpView;

    public IHpView? ArmorView => _armorView;

    public CharacterSfxView? SfxView => _sfxView;

    public ParticleEmitter? VfxUpgrade => _vfxUpgrade;

    public void PlaySpawn() => _animator.Play("Spawn");

    /// <summary>Lets the body lie, then sinks it and destroys it, or hands it back to the bodies that it came from.</summary>
    public void Death()
    {
        // A missing brain decides this, not JoystickControl, so any character without one lies as
        // long as the hero does.
        float delay = AIBrain is null ? GameRandom.Range(MinHeroSinkDelay, MaxHeroSinkDelay) : BotSinkDelay;
        // The agent must let go of the body first, since the tween below moves the transform down,
        // off the ground the agent walks on.
        _navMeshAgent.Enabled = false;
        // A repeated call replaces the earlier sinking, so two tweens never pull at the same
        // transform.
        _doMove?.Kill();
        // The target is fixed now, 2 units below where the body stands at this moment, although
        // the movement starts only after the delay.
        _doMove = Transform.TweenPosition(Transform.Position - Maths.Up * SinkDepth, SinkSeconds).Delayed(delay).OnComplete(Sunk);
    }

    /// <summary>Has the body go back to these once it has sunk, to rise again.</summary>
    public void ComeFrom(ZombieBodies.SunkBodies bodies) => _bodies = bodies;

    public void Knockback(float force, Vector3 direction)
    {
        // Normalizing leaves the strength to force alone, however far apart attacker and target
        // were. A new hit replaces the old one; the two do not add up.
        _knockback = (force, direction.Normalized());

        // Zombies are hit many times a second, so the one tween runs again: it gives the share of the way.
        if (_knockbackTwn is null)
        {
            _knockbackTwn = Tweens.Value(0, 1, KnockbackSeconds, Push).BoundTo(this);
        }
        else
        {
            // Starts again from a share of 0, so the push is back at full force even if the last
            // one had not ended.
            _knockbackTwn.Restart();
        }
    }

    protected override void OnRenewed(SceneComponent original)
    {
        (Entity, CharacterConfigImproved, _doMove, _knockback) = (-1, null, null, default);
        // The next Knockback finds null and makes a new tween, so no push from the earlier life
        // moves the renewed body. _bodies is left alone here, which keeps the way back to the
        // pool.
        _knockbackTwn?.Kill();
        _knockbackTwn = null;
    }

    private void Sunk()
    {
        if (_bodies is { } bodies)
        {
            // The pool takes the whole view back, so the object must not be destroyed in this
            // case.
            bodies.Release(this);
        }
        else
        {
            Owner.Destroy();
        }
    }

    private void Push(float way)
    {
        // Steps that fall while the agent is off the ground are lost, because the tween runs on
        // meanwhile.
        if (_navMeshAgent.IsOnGround)
        {
            // The force is a speed that fades with the tween's share: a force of 8 pushes at 8
            // units a second at 0, at 4 halfway and at 0 at the end. Delta turns it into this
            // frame's distance.
            _navMeshAgent.Move(_knockback.Direction * float.Lerp(_knockback.Force, 0, way) * GameTime.Delta);
        }
    }
}
