namespace Grimhold.Playtest.Playing;

/// <summary>What the robot does next. Everything in this game is done by standing in the right place.</summary>
/// <param name="Place">Where to stand; null to stay put.</param>
public sealed record Errand(string Purpose, Vector3? Place = null, float Within = 0.5f)
{
    public Errand For(string reason) => this with { Purpose = $"{Purpose}, for {reason}" };
}
