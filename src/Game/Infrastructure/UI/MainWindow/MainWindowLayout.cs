using Grimhold.FTUE;
using Infrastructure.New;

namespace Infrastructure.UI;

/// <summary>The heads-up display.</summary>
public sealed class MainWindowLayout : Layout
{
    public ButtonLayout ButtonShop = null!;
    public CanvasFadeComponent CanvasFadeComponent = new();

    /// <summary>A debugging aid, inactive in the shipped scene.</summary>
    public ButtonLayout ButtonAddResource = null!;

    public Layout BoosterContainer = null!;
    public WarehouseConfigSO Backpack = null!;
    public QuestLayout QuestLayout = null!;

    /// <summary>Takes the quest panel's place in the dungeon.</summary>
    public ProgressLevelLayout DungeonProgress = null!;

    /// <summary>The health of the boss in the dungeon's room, while the hero is there.</summary>
    public ProgressHpBossLayout BossHealth = null!;

    [Authored] private Slider? _prestigeProgress;

    public void SetPrestigeProgress(float value) => _prestigeProgress?.Value = value;
}
