/*
 * Walks a model's lines depth first, in file order, adding parts and placed shapes to one tree. A
 * Place carries the current part, frame, palette and seed down the recursion; nested blocks get
 * changed copies, so nothing needs restoring afterwards. In a matrix product the leftmost factor
 * applies first. Line order matters, because a drop or an amendment finds only parts that earlier
 * lines added.
 */
namespace Quorrel.Engine.Rendering.Models;

/// <summary>
/// Works the lines of a model out into its tree of parts, at one level or (to find every mistake) at all of them together.
/// </summary>
internal sealed class ModelAssembler(int? level)
{
    private static readonly Matrix4x4 FlipX = Matrix4x4.CreateScale(-1, 1, 1);
    private static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1, 1, -1);

    /// <summary>Where a line stands: in which part, under which transform, and whether its file amends a base model.</summary>
    private readonly record struct Place(ModelPart Part, Matrix4x4 Frame, ModelPalette Palette, int Seed, bool IsLeft, bool Amends);

    public ModelPart Assemble(ModelAsset model)
    {
        var root = new ModelPart("");
        AddModel(model, new Place(root, Matrix4x4.Identity, new ModelPalette([]), 0, false, false));
        return root;
    }

    private void AddModel(ModelAsset model, Place place) =>
        AddLines(model.Lines, place with { Palette = place.Palette.Over(model.Colors), Amends = model.IsDerived });

    private void AddLines(List<ModelLine> lines, Place place)
    {
        foreach (var line in lines)
        {
            // A null level makes both comparisons false, so it filters nothing, and a null
            // LastLevel sets no upper end: from FirstLevel 2, level 1 skips the line and level 3
            // keeps it.
            if (line.Verb == "color" || level < line.FirstLevel || level > line.LastLevel)
            {
                continue;
            }

            AddCopies(line, place);
            if (line.MirrorX)
            {
                AddCopies(line, place with { Frame = FlipX * place.Frame, IsLeft = !place.IsLeft, Seed = place.Seed + 1 });
            }
        }
    }

    private void AddCopies(ModelLine line, Place place)
    {
        var pose = Matrix4x4.CreateScale(line.Scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Maths.Euler(line.Turn ?? default));
        for (var copy = 0; copy < line.Repeat; copy++)
        {
            var seed = Noise.Mix(Noise.Mix(Noise.Mix(place.Seed, line.Number), line.Seed), copy);
            var shift = (line.At ?? default) + line.Step * copy + line.Jitter * Noise.InCube(seed);
            // Spin follows the shift, so copies circle the frame's origin: At (2, 0, 0), four
            // repeats and a spin of 90 about y give a ring of radius 2.
            var local = pose * Matrix4x4.CreateTranslation(shift) * Matrix4x4.CreateFromQuaternion(Maths.Euler(line.Spin * copy));
            var name = line.Word.Replace('*', place.IsLeft ? 'L' : 'R') + (line.Repeat > 1 ? $"{copy + 1}" : "");
            Add(line, name, place with { Frame = local * place.Frame, Seed = seed });
            if (line.MirrorZ)
            {
                Add(line, name, place with { Frame = local * FlipZ * place.Frame, Seed = ~seed });
            }
        }
    }

    private void Add(ModelLine line, string partName, Place place)
    {
        switch (line.Verb)
        {
            case "group":
                AddLines(line.Children, place);
                break;
            case "use" or "base":
                // Recolouring must come before AddModel, whose Over keeps the names already
                // present.
                AddModel(line.Included!, place with { Palette = place.Palette.Recoloured(line) });
                break;
            case "part":
                AddPart(line, partName, place);
                break;
            case "drop":
                // At a single level the part's own line may have been skipped, so a missing part
                // counts as a mistake only when all levels are assembled together.
                if (!place.Part.RemoveDescendant(partName) && level == null)
                {
                    throw line.Error($"there is no part '{partName}' to drop");
                }

                break;
            default:
                var color = place.Palette.Resolve(line.Word, line);
                place.Part.Shapes.Add(new PlacedShape(line, place.Frame, color,
                    line.Cap == null ? color : place.Palette.Resolve(line.Cap, line), place.Seed));
                break;
        }
    }

    private void AddPart(ModelLine line, string name, Place place)
    {
        // A derived model can reach a part at any depth; otherwise only a direct child of that
        // name is reused.
        var existing = place.Amends ? place.Part.FindDescendant(name) : place.Part.Parts.Find(child => child.Name == name);
        var part = existing ?? new ModelPart(name);
        if (existing == null)
        {
            place.Part.Parts.Add(part);
        }

        // An object cannot be a mirror image, so the reflection moves from the part's pose into its shapes.
        var inner = place.Frame.GetDeterminant() < 0 ? FlipX : Matrix4x4.Identity;
        Matrix4x4.Decompose(inner * place.Frame, out var scale, out var rotation, out var position);
        // An existing part keeps what the line leaves out: with only At written, it moves but
        // keeps its rotation and scale.
        if (existing == null || line.At != null)
        {
            part.Position = position;
        }

        if (existing == null || line.Turn != null)
        {
            part.Rotation = rotation;
        }

        if (existing == null || line.Scale != null)
        {
            part.Scale = scale;
        }

        // For a reflected part the pose already contains FlipX; starting its contents with FlipX
        // again cancels that, so shapes land where the full frame puts them.
        AddLines(line.Children, place with { Part = part, Frame = inner });
    }
}
