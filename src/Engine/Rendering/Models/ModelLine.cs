namespace Quorrel.Engine.Rendering.Models;

/// <summary>One line of a model file, a shape or a block, with the lines indented under it.</summary>
internal sealed class ModelLine(string verb, string file, int number)
{
    public string Verb { get; } = verb;
    public int Number { get; } = number;
    public List<ModelLine> Children { get; } = [];

    /// <summary>A shape's colour, a part's name or another model's path.</summary>
    public string Word { get; set; } = "";

    /// <summary>A shape's measurements, in the order written.</summary>
    public List<Vector3> Measures { get; } = [];

    /// <summary>The colours that a <c>color</c> or <c>use</c> line names.</summary>
    public Dictionary<string, string> Colors { get; } = [];

    public ModelAsset? Included { get; set; }

    public Vector3? At { get; set; }
    public Vector3? Turn { get; set; }
    public Vector3? Scale { get; set; }
    public bool MirrorX { get; set; }
    public bool MirrorZ { get; set; }
    public int Repeat { get; set; } = 1;
    public Vector3 Step { get; set; }
    public Vector3 Spin { get; set; }
    public Vector3 Jitter { get; set; }
    public int Seed { get; set; }
    public int FirstLevel { get; set; }
    public int? LastLevel { get; set; }

    public bool Centred { get; set; }
    public float Bevel { get; set; }
    public Vector2 Taper { get; set; } = Vector2.One;
    public Vector2 Lean { get; set; }
    public float Peak { get; set; }
    public float Depth { get; set; } = 0.1f;
    public int? Sides { get; set; }
    public int Detail { get; set; } = 1;
    public float Rough { get; set; }
    public float Vary { get; set; }
    public float Tone { get; set; }
    public float Glow { get; set; }
    public string? Cap { get; set; }

    public ContentException Error(string problem) => new(file, Number, problem);
}
