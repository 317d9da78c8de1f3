namespace Infrastructure.Containers.Base;

/// <summary>The contexts on whose purchase a warehouse upgrade may depend.</summary>
public sealed class ContextDictionary : DictionaryContainer<IContext>;

/// <summary>The owner of something that can be bought.</summary>
public interface IContext
{
    IModel GetIModel();
}

/// <summary>Something that can be bought.</summary>
public interface IModel
{
    ActionValue<bool> IsPurchased { get; }
}
