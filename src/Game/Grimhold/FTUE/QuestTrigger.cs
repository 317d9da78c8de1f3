using Infrastructure.QuestSystem;
using Infrastructure.Triggers;

namespace Grimhold.FTUE;

/// <summary>A spot that notices the hero, and that quests find by its key.</summary>
public class QuestTrigger : Trigger<Player>, IKeyHolder
{
    [Authored] private string _key = "";

    private EntranceTriggerDictionary? _entranceTriggerDictionary;

    [Inject]
    public void Construct(EntranceTriggerDictionary entranceTriggerDictionary) => _entranceTriggerDictionary = entranceTriggerDictionary;

    public virtual string GetKey() => _key;

    public void SetObjectActive(bool active) => Owner.Active = active;

    protected virtual void OnConstructStart(EntranceTriggerDictionary dictionary)
    {
    }

    protected override void OnCreated()
    {
        var dictionary = _entranceTriggerDictionary ?? throw new InvalidOperationException($"{this} was not injected.");
        OnConstructStart(dictionary);
        dictionary.AddItem(this, this);
    }

    protected override void OnDiscarded()
    {
        base.OnDiscarded();
        _entranceTriggerDictionary?.RemoveItem(this, this);
    }
}

/// <summary>A quest spot that stays hidden until a quest waits for the hero there.</summary>
public sealed class EntranceTrigger : QuestTrigger
{
    protected override void OnConstructStart(EntranceTriggerDictionary dictionary) => SetObjectActive(false);
}

/// <summary>The quest spot of an item that lies in the world from the start.</summary>
public sealed class PickupFtueTrigger : QuestTrigger;
