/*
 * Describes the end of a run as a condition that the robot tests between its turns, and reads such
 * goals from text.
 */
using Grimhold.Playtest.Building;

namespace Grimhold.Playtest.Playing;

/// <summary>Where a run ends.</summary>
/// <param name="DungeonLevels">How many levels of the dungeon the robot sets out to win, beyond what the quests ask.</param>
public sealed record Goal(string Name, Func<Robot, bool> IsReached, int DungeonLevels = 0)
{
    /// <summary>
    /// Kept by hand, so a change to the patterns in Parse must be repeated here.
    /// </summary>
    public const string Names = "start, first-kill, first-building, tutorial, chain, dungeon:N or quest:KEY (stops as that quest is given)";

    /// <summary>
    /// Matches the parts between colons, and gives null for anything else, such as dungeon:0 or
    /// tutorial:x. For dungeon:3, three levels must be won and the hero must be back in Base.
    /// </summary>
    public static Goal? Parse(string text) => text.Split(':') switch
    {
        ["start"] => new Goal(text, robot => robot.Seconds >= 2),
        ["first-kill"] => new Goal(text, robot => robot.Kills > 0),
        ["first-building"] => new Goal(text, robot => new Builder(robot.Host).Object("Cabin").UpgradableObject.Level > 0),
        ["tutorial"] => new Goal(text, robot => robot.Quests.IsTutorialDone),
        ["chain"] => new Goal(text, robot => robot.Quests.IsChainDone),
        ["quest", var key] when key.Length > 0 => new Goal(text, robot => robot.Quests.Current?.GetKey() == $"quests/{key}"),
        ["dungeon", var count] when int.TryParse(count, out var levels) && levels > 0 =>
            new Goal(text, robot => robot.LevelsWon >= levels && robot.Host.Game.Location?.Name == "Base", levels),
        _ => null,
    };
}
