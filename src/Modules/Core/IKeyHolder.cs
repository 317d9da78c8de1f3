namespace Quorrel.Modules.CoreModule;

/// <summary>Anything that is known by a text key.</summary>
public interface IKeyHolder
{
    string GetKey();
}
