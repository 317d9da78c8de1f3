using Infrastructure.Components;

namespace Dungeon.UI;

/// <summary>What an end window shows, and what its continue button does.</summary>
public sealed class DungeonWindowIntent(Action? onCloseDungeon, List<ResourceValue> rewards) : IIntent
{
    public Action? OnCloseDungeon => onCloseDungeon;

    public List<ResourceValue> Rewards => rewards;
}

/// <summary>Fills an end window from the intent of each opening.</summary>
public sealed class DungeonWindowPresenter(DungeonEndWindow window) : IInitializer
{
    private DungeonWindowIntent? _intent;

    public void Initialize() => window.ButtonContinue.AddOnClickListener(OnClickContinue);

    public void SetContext(WindowContext context)
    {
        _intent = context.Intent as DungeonWindowIntent;
        window.RewardGroupLayout.SetResources(_intent?.Rewards ?? []);
    }

    private void OnClickContinue() => _intent?.OnCloseDungeon?.Invoke();
}
