namespace Quorrel.Engine.Physics;

/// <summary>Names the physics layers and says which of them notices which.</summary>
public sealed class LayerMatrix : ConfigAsset
{
    public const string DefaultPath = "Configs/LayerMatrix";

    /// <summary>Every layer, with the layers whose volumes it is told about.</summary>
    public Dictionary<string, List<string>> Senses = [];

    /// <summary>The layers that a ray without a mask can hit. A mask's bit n stands for the nth entry of <see cref="Senses"/>.</summary>
    public List<string> RayLayers = [];
}
