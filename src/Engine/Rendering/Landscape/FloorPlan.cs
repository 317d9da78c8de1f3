/*
 * Walks the drawing row by row and letter by letter, turning each letter into a tile of the kit
 * under a new "Tiles" object. Walkable letters also open or widen a walkable area, while the
 * laying step adds the model, furniture, points and moved objects. An unknown letter or a missing
 * path throws, which leaves the plan partly built.
 */
using Quorrel.Engine.Navigation;

namespace Quorrel.Engine.Rendering.Landscape;

/// <summary>
/// Builds an interior from a drawing in letters, centred on its object and laid out as the camera sees it: +x left, +z down.
/// </summary>
public sealed class FloorPlan : SceneComponent
{
    public FloorKit Kit = null!;

    /// <summary>Rows of the kit's letters. A space is nothing.</summary>
    public string Drawing = "";

    protected internal override void OnAuthored()
    {
        var rows = Drawing.TrimEnd().Split('\n');
        // With three columns, two rows and a cell of 2, the middle is (1, 0.5), so column 0 lies
        // at x = 2 and column 2 at x = -2.
        var middle = new Vector2(rows.Max(row => row.Length) - 1, rows.Length - 1) / 2;
        var tiles = new SceneObject("Tiles", Owner);
        foreach (var (row, letters) in rows.Index())
        {
            WalkableArea? stretch = null;
            foreach (var (column, letter) in letters.Index())
            {
                var tile = letter == ' '
                    ? null
                    : Kit.Tiles.GetValueOrDefault($"{letter}") ?? throw new InvalidOperationException($"{Kit} has no tile '{letter}'.");
                var point = new Vector2(middle.X - column, row - middle.Y) * Kit.Cell;
                // A space or an unwalkable tile ends the stretch, so the next walkable one starts
                // a new area.
                stretch = tile is { IsWalkable: true } ? Extend(stretch, point, tiles) : null;
                if (tile is not null)
                {
                    Lay(tile, point.OnGround(), Noise.Mix(Noise.Mix(Drawing.Length, row), column), tiles);
                }
            }
        }
    }

    /// <summary>Neighbours in a row share one walkable area.</summary>
    private WalkableArea Extend(WalkableArea? stretch, Vector2 point, SceneObject holder)
    {
        if (stretch is null)
        {
            return holder.Add(new WalkableArea { Center = point, Size = new Vector2(Kit.Cell) });
        }

        // Columns run towards -x, so the centre moves half a cell that way: centre 2 and size 2
        // become 1 and 4, and the far edge stays at 3.
        stretch.Center.X -= Kit.Cell / 2;
        stretch.Size.X += Kit.Cell;
        return stretch;
    }

    private void Lay(FloorTile tile, Vector3 centre, int seed, SceneObject holder)
    {
        var models = tile.Models.Count == 0 && tile.IsWalkable ? Kit.Floor : tile.Models;
        if (models.Count > 0)
        {
            var view = StaticPiece.Add(
                holder, models[(int)(Noise.Unit(seed, 0) * models.Count)].At().WholeMesh, material: null, castsShadow: !tile.IsWalkable);
            view.Tint = Color.White.Shaded(1 - Kit.Tone * Noise.Unit(seed, 1));
            view.Transform.LocalPosition = centre;
            if (models == Kit.Floor)
            {
                // The seed's low two bits choose 0, 90, 180 or 270 degrees; a tile's own models
                // keep their rotation.
                view.Transform.LocalRotation = Maths.Euler(0, 90 * (seed & 3), 0);
            }
        }

        var place = centre + tile.Offset;
        tile.Furniture?.Root.Copy(holder).Transform.LocalPosition = place;
        if (tile.AddsPointTo.Length > 0)
        {
            // The target may sit anywhere under the owner, so the place is set in world space,
            // unlike the furniture's.
            new SceneObject("Point", Target(tile.AddsPointTo)).Transform.Position = Transform.ToWorld(place);
        }

        if (tile.Moves.Length > 0)
        {
            Target(tile.Moves).Transform.Position = Transform.ToWorld(place);
        }
    }

    private SceneObject Target(string path) => Owner.Find(path) ?? throw new InvalidOperationException($"{Owner} has no '{path}'.");
}
