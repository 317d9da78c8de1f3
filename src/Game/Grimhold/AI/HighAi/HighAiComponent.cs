namespace Grimhold.AI.HighAi;

/// <summary>Marks a character that is near enough to the action to think.</summary>
public struct HighAiComponent;

/// <summary>The live list of a character's <see cref="AiEntityZoneTrigger"/>.</summary>
public record struct AiTriggerComponent(List<HighAiZone> OnStayInTrigger);
