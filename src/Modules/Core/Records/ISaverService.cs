namespace Quorrel.Modules.CoreModule;

/// <summary>The registry of objects that can write themselves out on request.</summary>
public interface ISaverService : IService
{
    void AddSavableObject(ISavable savable);

    void RemoveSavableObject(ISavable savable);
}

/// <summary>Something that can write all its state out.</summary>
public interface ISavable
{
    void Save();
}
