namespace Quorrel.Engine.Storage;

/// <summary>A saved type with work to do just before it is written or just after it is read.</summary>
public interface ISaveSteps
{
    void BeforeSave()
    {
    }

    /// <summary>May throw <see cref="FormatException"/> to declare the stored text unreadable.</summary>
    void AfterLoad()
    {
    }
}
