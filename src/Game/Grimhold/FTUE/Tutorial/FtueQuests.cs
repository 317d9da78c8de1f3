/*
 * Holds the quest assets that the tutorial draws on, as single quests and as groups.
 * ScenarioBlockMain picks them by field to build its scenarios, while InOrder flattens the groups
 * into one sequence for the logged list of keys. The order is therefore written twice, here and in
 * CreateScenarios, and a change to one has to be made in the other by hand.
 */
using Infrastructure.QuestSystem;

namespace Grimhold.FTUE;

/// <summary>The tutorial's quests. The script gives the required ones; the others are for a longer script.</summary>
public sealed class FtueQuests : ConfigAsset
{
    /// <summary>
    /// A group makes one scenario: its report goes out after the whole group is done, not after
    /// each quest. InOrder reads its Quests, so an unset group throws there.
    /// </summary>
    public QuestGroup QuestMineTreeAndUnlockMainRoom = null!;
    public QuestConfig QuestPickupAxe = null!;
    public QuestConfig QuestPickupPickaxe = null!;
    public QuestGroup QuestUnlockTurret1 = null!;
    public QuestGroup QuestUnlockStorageRoom = null!;
    public QuestGroup QuestUnlockWoodStorage = null!;
    public QuestConfig QuestUpgradeHp = null!;
    public QuestConfig QuestUpgradeTurret1ToLevel2 = null!;
    public QuestConfig QuestKillZombiesInLocation1 = null!;
    public QuestConfig QuestKillZombiesInLocation1_2 = null!;
    public QuestConfig QuestKillZombiesInLocation1_3 = null!;
    public QuestConfig QuestConvertBones = null!;
    public QuestConfig QuestUpgradeTurret1ToLevel3 = null!;
    /// <summary>
    /// Nullable, because InOrder does not list it. A quest that joins the script has to be assigned
    /// in the asset first.
    /// </summary>
    public QuestConfig? QuestTakeWoodFromStorage;
    public QuestConfig QuestUpgradeInventory = null!;
    public QuestConfig QuestUpgradeTurret1ToLevel4 = null!;
    public QuestConfig QuestUnlockStoneStorage = null!;
    public QuestConfig? QuestGoToBridge1;
    public QuestConfig QuestUpgradeTurret1ToMax = null!;
    public QuestConfig QuestUpgradeDamage = null!;
    public QuestConfig QuestUpgradeDamage2 = null!;
    public QuestConfig QuestUnlockBridge_1 = null!;
    public QuestConfig? QuestUnlockTurret2;
    public QuestConfig? QuestUpgradeTurret2ToMax;
    public QuestConfig? QuestUnlockBridge_2;
    public QuestConfig? QuestUnlockTurret3;
    public QuestConfig? QuestUnlockBridge_3;
    public QuestConfig? QuestUpgradeTurret3ToMax;

    /// <summary>The quests of the script, in the order that it gives them.</summary>
    public IEnumerable<QuestConfig> InOrder =>
    [
        QuestPickupAxe, .. QuestMineTreeAndUnlockMainRoom.Quests, .. QuestUnlockTurret1.Quests, .. QuestUnlockStorageRoom.Quests,
        QuestPickupPickaxe, .. QuestUnlockWoodStorage.Quests, QuestUpgradeHp, QuestUpgradeTurret1ToLevel2, QuestKillZombiesInLocation1,
        QuestConvertBones, QuestUpgradeDamage, QuestUpgradeTurret1ToLevel3, QuestUnlockStoneStorage, QuestKillZombiesInLocation1_2,
        QuestUpgradeInventory, QuestUpgradeTurret1ToLevel4, QuestKillZombiesInLocation1_3, QuestUpgradeDamage2, QuestUpgradeTurret1ToMax,
        QuestUnlockBridge_1,
    ];
}
