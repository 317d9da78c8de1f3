/*
 * Restarts or clears the view's bar whenever someone enters or leaves the trigger, and starts the
 * move to the dungeon scene when the bar completes. The constructor subscribes to all three events
 * and Dispose undoes each.
 */
using Infrastructure.Installers;
using Infrastructure.Triggers;

namespace Dungeon;

/// <summary>Takes a hero who waits at the gate into the dungeon.</summary>
public sealed class IntoDungeonPresenter : IDisposable
{
    private readonly IntoDungeonView _view;
    private readonly GameModelContext _gameModelContext;
    private readonly PlayerTrigger _trigger;

    public IntoDungeonPresenter(IntoDungeonView view, GameModelContext gameModelContext, PlayerTrigger trigger, DungeonModelContext dungeon)
    {
        _view = view;
        _gameModelContext = gameModelContext;
        _trigger = trigger;
        view.OnComplete += OnClickEnterButton;
        // Sets the starting state, since a hero already inside may raise no OnEnter.
        Check(null);
        trigger.OnEnter += Check;
        trigger.OnExit += Check;
        // The saved level counts from zero, so 0 reads as Level 1.
        view.TextLevel.Text = $"Level {dungeon.CurrentLevel + 1}";
    }

    public void Dispose()
    {
        _view.OnComplete -= OnClickEnterButton;
        _trigger.OnEnter -= Check;
        _trigger.OnExit -= Check;
    }

    /// <summary>
    /// The count decides, not the player passed in, so null will do.
    /// </summary>
    private void Check(Player? player) => _view.SetActive(_trigger.OnStayInTrigger.Count > 0);

    private void OnClickEnterButton() => _gameModelContext.MoveFromMainSceneToDungeonScene().Forget();
}
