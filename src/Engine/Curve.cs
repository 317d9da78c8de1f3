namespace Quorrel.Engine;

/// <summary>A response curve: straight lines between keys of time and value, level before the first and after the last.</summary>
public sealed class Curve
{
    /// <summary>In rising order of time.</summary>
    public List<Vector2> Keys = [];

    public float Evaluate(float time)
    {
        for (var i = 1; i < Keys.Count; i++)
        {
            if (time <= Keys[i].X)
            {
                return Maths.Lerp(Keys[i - 1].Y, Keys[i].Y, Maths.InverseLerp(Keys[i - 1].X, Keys[i].X, time));
            }
        }

        return Keys.Count > 0 ? Keys[^1].Y : 0;
    }
}
