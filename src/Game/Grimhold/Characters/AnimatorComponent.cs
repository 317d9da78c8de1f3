using Quorrel.Engine.Animation;

namespace Grimhold.Characters;

/// <summary>The animator of a character's body.</summary>
public record struct AnimatorComponent(Animator Animator);
