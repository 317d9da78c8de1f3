using Grimhold.Extraction;

namespace Infrastructure.QuestSystem;

/// <summary>The extraction areas that a quest's arrow can point at, by key.</summary>
public sealed class ExtractionResourceDictionary() : SceneRegistry<ExtractionAreaView>("Resource");
