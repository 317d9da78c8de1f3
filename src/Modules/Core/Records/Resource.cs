namespace Quorrel.Modules.CoreModule;

/// <summary>A saved amount of one resource.</summary>
public class Resource() : Data
{
    public double Value;
    public string Id = "";

    public Resource(string id) : this() => Id = id;
}
