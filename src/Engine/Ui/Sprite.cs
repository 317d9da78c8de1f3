using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Quorrel.Engine.Ui;

/// <summary>A picture drawn in SVG. The host rasterises it at whatever size it shows at.</summary>
[AssetFile(".svg")]
public sealed partial class Sprite : FileAsset
{
    public string Svg { get; private set; } = "";

    /// <summary>The width and height of its view box.</summary>
    public Vector2 Size { get; private set; }

    protected internal override void OnLoaded()
    {
        Svg = Encoding.UTF8.GetString(ReadBytes());
        if (ViewBox().Match(Svg) is not { Success: true } box)
        {
            throw new FormatException("a sprite needs a viewBox that starts at 0 0");
        }

        Size = new Vector2(Number(box.Groups[1]), Number(box.Groups[2]));

        static float Number(Group group) => float.Parse(group.ValueSpan, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex("""viewBox=["']0 0 ([\d.]+) ([\d.]+)["']""")]
    private static partial Regex ViewBox();
}
