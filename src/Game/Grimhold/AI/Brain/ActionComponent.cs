namespace Grimhold.AI;

/// <summary>One action of one entity's brain.</summary>
public struct ActionComponent
{
    public string Name;
    public List<ConsiderationComponent> Considerations;
    public Action<EcsEntityArgs> Execute;
    public Action<EcsEntityArgs> Dispose;
    public float Score;

    /// <summary>The product of the considerations, raised to make up for their number. With none it is NaN, and never wins.</summary>
    public float UpdateScore()
    {
        var product = 1f;
        foreach (var consideration in Considerations)
        {
            product *= consideration.ScoreConsideration();
            if (product == 0)
            {
                return Score = 0;
            }
        }

        return Score = product + product * ((1 - product) * (1 - 1f / Considerations.Count));
    }
}

/// <summary>One consideration of an action, named for inspection.</summary>
public readonly record struct ConsiderationComponent(string Name, Func<float> ScoreConsideration);
