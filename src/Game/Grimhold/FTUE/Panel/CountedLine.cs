using Infrastructure.PlayerResources;

namespace Grimhold.FTUE;

/// <summary>
/// Tells the resource column which of its lines the quest on the panel counts, so that this line stays readable while the column
/// gives way to writing in the world: the player can follow what he is fetching wherever he fetches it.
/// </summary>
public sealed class CountedLine : SceneComponent
{
    [Authored] private ResourceLinesView _lines = null!;

    [Inject] private QuestPresenter _quest = null!;

    private GivesWayToWriting _column = null!;

    protected override void OnCreated() => _column = Owner.Require<GivesWayToWriting>();

    protected override void OnFrame() =>
        _column.Needed = _quest.CountedResource is { } resource ? _lines.LineOf(resource)?.Owner : null;
}
