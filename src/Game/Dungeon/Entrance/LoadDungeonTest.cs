/*
 * Connects a button to the same scene move that the gate uses, but with no waiting; Construct must
 * run first, as it supplies the context and subscribes the click.
 */
using Infrastructure.Installers;

namespace Dungeon;

/// <summary>A developer's button that goes straight to the dungeon.</summary>
public sealed class LoadDungeonTest : SceneComponent
{
    [Authored] private Button _button = null!;

    private GameModelContext _gameModelContext = null!;

    [Inject]
    public void Construct(GameModelContext gameModelContext)
    {
        _gameModelContext = gameModelContext;
        _button.Clicked += MoveToDungeon;
    }

    public void MoveToDungeon() => _gameModelContext.MoveFromMainSceneToDungeonScene().Forget();
}
