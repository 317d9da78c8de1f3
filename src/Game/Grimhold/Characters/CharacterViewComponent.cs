namespace Grimhold.Characters;

/// <summary>A character's view.</summary>
public record struct CharacterViewComponent(CharacterView CharacterView);

/// <summary>Asks for a new hero: first its body, after one wait, and then its entity, after another.</summary>
public record struct CharacterPlayerSpawnCommand(CharacterView? CharacterView, float CurrentTime, float SpawnTime);
