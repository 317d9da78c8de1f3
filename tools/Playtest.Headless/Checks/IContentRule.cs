using Grimhold.Hosting;

namespace Grimhold.Playtest.Checks;

/// <summary>
/// A rule that the content must keep. Every class of this assembly that implements it is run by <see cref="ContentCheck"/>.
/// </summary>
public interface IContentRule
{
    /// <summary>One line for each breach. The game is fresh, and playable in the base.</summary>
    IEnumerable<string> Check(RunningGame game);
}
