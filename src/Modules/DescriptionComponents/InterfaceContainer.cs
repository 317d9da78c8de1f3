namespace Quorrel.Modules.Description;

/// <summary>An authored reference to any asset or component that implements <typeparamref name="T"/>.</summary>
public abstract class InterfaceContainer<T> where T : class
{
    [Authored] public T? Result { get; set; }
}

/// <summary>An authored reference to anything with a key.</summary>
public sealed class KeyHolderInterfaceContainer : InterfaceContainer<IKeyHolder>;

/// <summary>An authored reference to a resource.</summary>
public sealed class ResourceConfigInterfaceContainer : InterfaceContainer<IResourceConfig>;

/// <summary>An authored reference to the holder of a saved record.</summary>
public sealed class DataHolderInterfaceContainer : InterfaceContainer<IDataHolder>;
