namespace Quorrel.Modules.QuestsModule.Common;

/// <summary>Something whose state fits in one saved record.</summary>
public interface IOriginator<TMemento>
{
    TMemento Backup();

    /// <summary>Sets the state without raising any event.</summary>
    void Restore(TMemento memento);
}

/// <summary>Carries a model's state to and from its key in the save.</summary>
public abstract class Caretaker<TMemento> where TMemento : Data, new()
{
    private readonly IOriginator<TMemento> _model;
    private readonly StorageData<TMemento> _record;

    protected Caretaker(IOriginator<TMemento> model, IDataStorageService storage, string key)
    {
        _model = model;
        _record = storage.CreateDataWrapper<TMemento>(this, key);
    }

    public void RestoreModel()
    {
        _record.Update();
        _model.Restore(_record.Value);
    }

    public void BackupModel() => _record.Value = _model.Backup();
}
