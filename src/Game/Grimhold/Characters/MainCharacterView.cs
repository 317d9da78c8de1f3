/*
 * Holds authored references to a leading character, its navigation agent and its followers'
 * targets, and hands them out read-only; it has no behaviour, so whatever reads the properties
 * decides how they are used.
 */
using Quorrel.Engine.Navigation;

namespace Grimhold.Characters;

/// <summary>Groups a leading character with the points that its followers make for.</summary>
public sealed class MainCharacterView : SceneComponent
{
    [Authored] private bool _joystickControl;
    [Authored] private NavigationAgent _navMeshAgent = null!;
    [Authored] private List<Transform> _targets = [];
    [Authored] private CharacterView _mainCharacter = null!;

    public bool JoystickControl => _joystickControl;

    public NavigationAgent NavMeshAgent => _navMeshAgent;

    public IReadOnlyList<Transform> Targets => _targets;

    public CharacterView MainCharacter => _mainCharacter;
}
