namespace Quorrel.Engine.Rendering.Models;

/// <summary>One copy of a shape line, with its place in its part and its colours worked out.</summary>
internal readonly record struct PlacedShape(ModelLine Line, Matrix4x4 Placement, Color Color, Color CapColor, int Seed)
{
    public void AddTo(MeshBuilder builder, Matrix4x4 frame)
    {
        var faces = ShapeFaces.Of(Line);
        var lift = Line.Centred ? -faces.MiddleHeight : 0;
        var matrix = Matrix4x4.CreateTranslation(0, lift, 0) * Placement * frame;
        var isMirrored = matrix.GetDeterminant() < 0;
        var tone = 1 + Line.Tone * Noise.Signed(Seed, -1);
        var index = 0;
        foreach (var (corners, isCap) in faces.Faces)
        {
            var color = (isCap ? CapColor : Color).Shaded(tone + Line.Vary * Noise.Signed(Seed, index++));
            for (var i = 0; i < corners.Length; i++)
            {
                corners[i] = Vector3.Transform(Roughened(corners[i]), matrix);
            }

            if (isMirrored)
            {
                Array.Reverse(corners);
            }

            builder.AddFace(corners, color, Line.Glow);
        }
    }

    /// <summary>The shift depends only on where the corner is, so faces that share it stay joined.</summary>
    private Vector3 Roughened(Vector3 corner)
    {
        var cell = Vector3.Round(corner * 199);
        return corner + Line.Rough * Noise.InCube(Noise.Mix(Noise.Mix(Noise.Mix(Seed, (int)cell.X), (int)cell.Y), (int)cell.Z));
    }
}
