/*
 * Keeps vertices in a buffer on the graphics card and swaps it for a larger one when an upload
 * does not fit. Upload comes before drawing, because the first upload that has vertices makes the
 * buffer. The vertex array lasts as long as the object and remembers the attributes, so the Draw
 * methods only need to bind it.
 */
namespace Grimhold.Desktop.Graphics;

/// <summary>One input of a vertex shader. Whole numbers are scaled to fractions.</summary>
internal readonly record struct VertexAttribute(int Count, int Type);

/// <summary>Triangles on the graphics card. The attributes are the fields of <typeparamref name="T"/>, in order.</summary>
internal sealed unsafe class VertexBuffer<T>(VertexAttribute[] layout, bool changesOften) : IDisposable
    where T : unmanaged
{
    private readonly uint _array = Rlgl.LoadVertexArray();
    private uint _buffer;
    private int _capacity;

    public int Count { get; private set; }

    public void Upload(ReadOnlySpan<T> vertices)
    {
        Count = vertices.Length;
        // An empty upload leaves the old vertices on the card, but Count is now 0, so Draw() draws
        // nothing.
        if (Count == 0)
        {
            return;
        }

        if (Count > _capacity)
        {
            // With changesOften, 100 vertices make room for 200, so a later upload of 150 keeps
            // the buffer.
            Allocate(changesOften ? Count * 2 : Count);
        }

        fixed (T* data = vertices)
        {
            Rlgl.UpdateVertexBuffer(_buffer, data, Count * sizeof(T), 0);
        }
    }

    public void Draw() => Draw(0, Count);

    /// <summary>Draws <paramref name="count"/> vertices from <paramref name="first"/> on.</summary>
    public void Draw(int first, int count)
    {
        if (count <= 0)
        {
            return;
        }

        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArray(first, count);
    }

    public void Draw(VertexRuns runs)
    {
        if (runs.Count == 0)
        {
            return;
        }

        Rlgl.EnableVertexArray(_array);
        Gl.DrawRuns(runs);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_buffer);
    }

    private void Allocate(int capacity)
    {
        _capacity = capacity;
        // The bound array records each attribute together with the buffer it reads, so a new
        // buffer needs them all set again.
        Rlgl.EnableVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_buffer);
        _buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(T), changesOften);

        var offset = 0;
        for (var index = 0u; index < layout.Length; index++)
        {
            var (count, type) = layout[index];
            Rlgl.SetVertexAttribute(index, count, type, type != Gl.Float, sizeof(T), offset);
            Rlgl.EnableVertexAttribute(index);
            // Three floats followed by four bytes start at 0 and 12, and end at 16.
            offset += count * (type == Gl.Float ? sizeof(float) : 1);
        }
    }
}
