using Grimhold.Characters;
using Grimhold.EnemyZone;

namespace Dungeon;

/// <summary>Zombies of a room that are counted together.</summary>
public sealed class ZombieGroup
{
    private readonly DungeonZombieGroupView _view;
    private bool _isWipedOut;

    public ZombieGroup(DungeonZombieGroupView view)
    {
        _view = view;
        view.Init();
    }

    public event Action? OnComplete;

    /// <summary>A group that was dealt no zombie counts too, or it would keep the door shut for ever.</summary>
    public bool IsCompleted => _isWipedOut || Zombies.Count == 0;

    public List<TriggerPoints> Points => _view.Points;

    public List<CharacterView> Zombies => _view.Zombies;

    public Transform Transform => _view.Transform;

    public void Complete()
    {
        _isWipedOut = true;
        OnComplete?.Invoke();
    }
}
