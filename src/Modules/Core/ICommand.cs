namespace Quorrel.Modules.CoreModule;

/// <summary>An action that can be taken back.</summary>
public interface ICommand
{
    void Execute();

    void Undo();
}
