namespace Grimhold.AI;

/// <summary>The actions open to an entity, and the one it has chosen.</summary>
public struct BrainComponent
{
    public const int NoAction = -1;

    public int CurrentIndexAction;
    public int PreviousIndexAction;
    public AiBrainConfig Config;
    public ActionComponent[] Actions;
}

/// <summary>Asks for a brain to be built.</summary>
public struct BrainInitCommand
{
    public AiBrainConfig Config;
}

/// <summary>Asks the brain to choose again at its next chance.</summary>
public struct BrainThinkCommand;

/// <summary>Asks for the chosen action to be run.</summary>
public struct BrainExecuteCommand;
