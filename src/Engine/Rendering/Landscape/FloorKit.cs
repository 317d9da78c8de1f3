using Quorrel.Engine.Rendering.Models;

namespace Quorrel.Engine.Rendering.Landscape;

/// <summary>What the letters of a <see cref="FloorPlan"/> stand for.</summary>
public sealed class FloorKit : ConfigAsset
{
    public float Cell = 2;

    /// <summary>How much darker than its model a tile may be.</summary>
    public float Tone = 0.12f;

    /// <summary>The models of the walkable tiles that have none of their own. They are laid any way round.</summary>
    public List<ModelAsset> Floor = [];

    public Dictionary<string, FloorTile> Tiles = [];
}

/// <summary>One letter of a floor plan.</summary>
public sealed class FloorTile
{
    /// <summary>Each tile shows one of these.</summary>
    public List<ModelAsset> Models = [];

    public bool IsWalkable = true;

    /// <summary>Copied onto the tile.</summary>
    public Template? Furniture;

    /// <summary>The path of an object that gets an empty child on the tile.</summary>
    public string AddsPointTo = "";

    /// <summary>The path of an object that is put on the tile.</summary>
    public string Moves = "";

    /// <summary>Where those three go, from the tile's centre.</summary>
    public Vector3 Offset;
}
