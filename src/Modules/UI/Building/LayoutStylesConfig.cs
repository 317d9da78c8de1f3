namespace Quorrel.Modules.UI;

/// <summary>Says which template stands behind each layout class and style name.</summary>
public sealed class LayoutStylesConfig : ConfigAsset
{
    [Authored] private Style[] _styles = [];

    public IReadOnlyList<Style> Styles => _styles;
}

/// <summary>A named look of the layout class on its template's root.</summary>
public sealed class Style
{
    public string name = "Default";

    [Authored] private Layout _layout = null!;

    /// <summary>How many copies to make ahead; 0 or less for no pool.</summary>
    public int poolSize;

    public ILayout Layout => _layout;
}
