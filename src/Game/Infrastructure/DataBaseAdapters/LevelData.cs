namespace Infrastructure.DataBaseAdapters;

/// <summary>A saved level. One below zero has no price and no looks, so it counts as unreadable.</summary>
public abstract class LevelData : Data, ISaveSteps
{
    public int Level;

    void ISaveSteps.AfterLoad()
    {
        if (Level < 0)
        {
            throw new FormatException($"{Level} is not a level.");
        }
    }
}
