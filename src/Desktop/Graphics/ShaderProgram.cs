/*
 * Builds a shader program from embedded vertex and fragment sources and feeds it uniforms by name.
 * Construction compiles at once, so a window must be open, and throws if the driver refuses. Call
 * Use before any setter, since OpenGL writes uniforms to the program in use.
 */
using Grimhold.Hosting;
using Raylib_cs;

namespace Grimhold.Desktop.Graphics;

/// <summary>A pair of embedded shaders, compiled with some symbols defined.</summary>
internal sealed unsafe class ShaderProgram(string name, params string[] symbols) : IDisposable
{
    private readonly Shader _shader = Compile(name, symbols);
    private readonly Dictionary<string, int> _locations = [];

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string uniform, Vector4 value) => Rlgl.SetUniform(Locate(uniform), &value, (int)ShaderUniformDataType.Vec4, 1);

    public void Set(string uniform, int value) => Rlgl.SetUniform(Locate(uniform), &value, (int)ShaderUniformDataType.Int, 1);

    public void Set(string uniform, Color color, float w) => Set(uniform, new Vector4(color.R, color.G, color.B, w));

    /// <summary>
    /// System.Numerics multiplies row vectors and the shader side column vectors, hence the
    /// transpose.
    /// </summary>
    public void Set(string uniform, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(uniform), Matrix4x4.Transpose(value));

    /// <summary>
    /// The sampler receives the slot number, not the texture's id. Slot 0 is made active again so
    /// that later binds do not replace this texture.
    /// </summary>
    public void SetTexture(string uniform, int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.SetUniform(Locate(uniform), &slot, (int)ShaderUniformDataType.Int, 1);
    }

    public void Dispose() => Raylib.UnloadShader(_shader);

    /// <summary>
    /// Asks the driver once per name. A uniform the shader lacks is remembered as -1, which OpenGL
    /// ignores when set.
    /// </summary>
    private int Locate(string uniform)
    {
        if (!_locations.TryGetValue(uniform, out var location))
        {
            _locations[uniform] = location = Raylib.GetShaderLocation(_shader, uniform);
        }

        return location;
    }

    // Raylib answers a failure with its own default shader, or with none.
    private static Shader Compile(string name, string[] symbols) =>
        Raylib.LoadShaderFromMemory(Source($"{name}.vert", symbols), Source($"{name}.frag", symbols)) is { Id: not 0 } shader
        && shader.Id != Rlgl.GetShaderIdDefault()
            ? shader
            : throw new StartupException($"The graphics driver could not compile the {name} shader ({string.Join(", ", symbols)}).");

    /// <summary>
    /// The version must precede everything else, so the embedded text carries none; symbol A yields
    /// "#version 330", then "#define A", then the file.
    /// </summary>
    private static string Source(string file, string[] symbols)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return $"#version 330\n{string.Concat(symbols.Select(symbol => $"#define {symbol}\n"))}{reader.ReadToEnd()}";
    }
}
