using Infrastructure.Installers;

namespace Dungeon;

/// <summary>A developer's button that goes straight to the dungeon.</summary>
public sealed class LoadDungeonTest : SceneComponent
{
    [Authored] private Button _button = null!;

    [Inject]
    public void Construct(GameModelContext gameModelContext) =>
        _button.Clicked += () => gameModelContext.MoveFromMainSceneToDungeonScene().Forget();
}
