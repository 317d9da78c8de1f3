namespace Grimhold.Sfx;

/// <summary>An entity's voice, and whether its footsteps were last asked to play.</summary>
public record struct SfxComponent(ISfxView CharacterSfxView, bool IsPlayStep = false);

/// <summary>One request in the sound world.</summary>
public record struct SfxComponentCommand(SfxType SfxType, ISfxView SfxView);
