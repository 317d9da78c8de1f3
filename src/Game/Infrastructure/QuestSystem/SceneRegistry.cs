using Infrastructure.Containers.Base;
using Infrastructure.Extensions;

namespace Infrastructure.QuestSystem;

/// <summary>Scene components by key. Of two with one key, the first stays and the second is reported.</summary>
public abstract class SceneRegistry<T>(string kind) : DictionaryContainer<T> where T : SceneComponent
{
    public override void AddItem(IKeyHolder keyHolder, T item)
    {
        if (ContainsKey(keyHolder))
        {
            Log.Error($"{kind} already exist - {keyHolder.GetKey()}, with path {item.GetPath()}. "
                + $"Item existing path - {GetItem(keyHolder).GetPath()}");
            return;
        }

        base.AddItem(keyHolder, item);
    }

    /// <summary>Takes the item out only if it is the one registered: a rejected second one must not take the first with it.</summary>
    public void RemoveItem(IKeyHolder keyHolder, T item)
    {
        if (ContainsKey(keyHolder) && ReferenceEquals(GetItem(keyHolder), item))
        {
            RemoveItem(keyHolder);
        }
    }
}
