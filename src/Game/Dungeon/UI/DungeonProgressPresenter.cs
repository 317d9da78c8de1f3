namespace Dungeon.UI;

/// <summary>
/// In the dungeon the heads-up display shows the stage and its rooms where the quest panel stands at the base. The quests of
/// the base can be done only there, so the panel is hidden until the hero is back.
/// </summary>
public sealed class DungeonProgressPresenter : IDisposable
{
    private readonly DungeonModelContext _dungeon;
    private readonly ProgressLevelLayout _progress;
    private readonly CanvasGroup _questPanel;

    public DungeonProgressPresenter(DungeonModelContext dungeon, MainWindowLayout hud)
    {
        (_dungeon, _progress, _questPanel) = (dungeon, hud.DungeonProgress, hud.QuestLayout.Owner.Require<CanvasGroup>());
        _dungeon.OnRoomChanged += Show;
        Show();
    }

    public void Dispose() => _dungeon.OnRoomChanged -= Show;

    private void Show()
    {
        var inDungeon = _dungeon.CurrentRoom is not null;
        _questPanel.Alpha = inDungeon ? 0 : 1;
        _questPanel.BlocksTouches = !inDungeon;
        _progress.SetObjectActive(inDungeon);
        if (_dungeon.CurrentRoom is not { } room)
        {
            return;
        }

        _progress.Init(_dungeon.CurrentLevel + 1, DungeonModelContext.NumRoomsInDungeon);
        _progress.SetRoomNumber(room + 1);
    }
}
