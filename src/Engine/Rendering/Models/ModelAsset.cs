using System.Text;

namespace Quorrel.Engine.Rendering.Models;

/// <summary>A model made of coloured primitives in named parts, which may look different at each level.</summary>
[AssetFile(Extension)]
public sealed class ModelAsset : FileAsset
{
    private const string Extension = ".model";

    private readonly Dictionary<int, ModelPart> _levels = [];
    private bool _isRead;

    public int HighestLevel { get; private set; }

    internal List<ModelLine> Lines { get; private set; } = [];

    internal Dictionary<string, string> Colors { get; } = [];

    internal bool IsDerived { get; private set; }

    /// <summary>The root part at a level. No level, or one beyond the highest, gives the highest.</summary>
    public ModelPart At(int? level = null)
    {
        var shown = Math.Min(level ?? HighestLevel, HighestLevel);
        // A picture strews copies of models while a scene that shows the same models may be read beside it.
        lock (_levels)
        {
            if (!_levels.TryGetValue(shown, out var root))
            {
                _levels[shown] = root = new ModelAssembler(shown).Assemble(this);
            }

            return root;
        }
    }

    protected internal override void OnLoaded()
    {
        Lines = ModelParser.Parse(Encoding.UTF8.GetString(ReadBytes()), AssetPath + Extension);
        Lines.ForEach(Link);

        // Levels are assembled on demand, and a mistake in one of them should not wait until then.
        var everything = new ModelAssembler(level: null).Assemble(this);
        if (HighestLevel == 0)
        {
            _levels[0] = everything;
        }

        _isRead = true;
    }

    private void Link(ModelLine line)
    {
        if (line.Verb is "use" or "base")
        {
            line.Included = Content.Load<ModelAsset>(line.Word) ?? throw line.Error($"there is no model '{line.Word}'");
            if (!line.Included._isRead)
            {
                throw line.Error($"'{line.Word}' includes itself");
            }
        }

        foreach (var (name, value) in line.Verb == "color" ? line.Colors : [])
        {
            Colors[name] = value;
        }

        IsDerived |= line.Verb == "base";
        HighestLevel = Math.Max(HighestLevel, Math.Max(line.Included?.HighestLevel ?? 0, line.LastLevel ?? line.FirstLevel));
        line.Children.ForEach(Link);
    }
}
