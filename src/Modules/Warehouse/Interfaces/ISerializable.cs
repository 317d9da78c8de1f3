namespace Quorrel.Modules.Warehouse.Inerfaces;

/// <summary>Something that can give its record as JSON text.</summary>
public interface ISerializable
{
    string Serialize();
}
