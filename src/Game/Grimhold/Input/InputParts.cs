/*
 * Tags a character as driven by the joystick and gives it a transform command, plus extraction
 * detection fed by the view's trigger if the view has one.
 */
using Grimhold.Characters;
using Grimhold.Extraction;

namespace Grimhold.Input;

/// <summary>What the hero needs to be steered by the player.</summary>
public static class InputParts
{
    public static void AddJoystickControl(this CharacterBuild character)
    {
        character.Add(new JoystickControlComponent());
        if (character.View.ExtractionTrigger is { } reach)
        {
            character.Add(new DetectExtractionComponent(reach.OnStayInTrigger));
        }

        character.Add(new CharacterPlayerTransformCommand(character.View.Transform));
    }
}
