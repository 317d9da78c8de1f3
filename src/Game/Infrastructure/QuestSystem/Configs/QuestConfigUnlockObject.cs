/*
 * Reuses the upgrade quest with level 1 as its goal, under a separate key prefix.
 */
namespace Infrastructure.QuestSystem;

/// <summary>Build an object.</summary>
public sealed class QuestConfigUnlockObject : QuestConfigUpgradeObject
{
    public override int TargetLevel => 1;

    protected override string GetPostfixKey() => $"unlockObject/{ObjectKey}";
}
