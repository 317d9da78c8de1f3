using Quorrel.Engine.Animation;

namespace Grimhold.Bodies;

/// <summary>
/// Switches on afresh the body's child "Cues/" + the state's name, if it has one. Sounds, particles and blinks all start
/// when they are switched on, so a body decides in its template what goes with each of its moves.
/// </summary>
public sealed class CueStateHook : StateHook
{
    public override void OnStateEntered(Animator animator, StateInfo state)
    {
        if (animator.Owner.Find("Cues")?.Find(state.Name) is { } cue)
        {
            cue.Active = false;
            cue.Active = true;
        }
    }
}
