using Grimhold.FTUE;

namespace Infrastructure.QuestSystem;

/// <summary>The quest spots of the current location, by key.</summary>
public sealed class EntranceTriggerDictionary() : SceneRegistry<QuestTrigger>("Entrance trigger");
