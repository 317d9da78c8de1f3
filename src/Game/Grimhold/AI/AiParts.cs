/*
 * Queues the AiBrain config, which the character must have, for AiBrainFactorySystem to build
 * from; the awake trigger is optional and skipped when the view has none.
 */
using Grimhold.AI.HighAi;
using Grimhold.Characters;

namespace Grimhold.AI;

/// <summary>What a character needs to think for itself.</summary>
public static class AiParts
{
    public static void AddBrain(this CharacterBuild character)
    {
        character.Add(new BrainInitCommand { Config = character.Required(character.Config.AiBrain) });
        if (character.View.AiEntityZoneTrigger is { } awake)
        {
            character.Add(new AiTriggerComponent(awake.OnStayInTrigger));
        }
    }
}
