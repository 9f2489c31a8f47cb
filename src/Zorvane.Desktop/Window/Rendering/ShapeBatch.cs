using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// The looks' filled shapes, gathered in our own vertex array and handed to the graphics driver in one upload and
/// one draw call, instead of a native call for every vertex and colour. Whatever the window library draws itself
/// (text, rectangles, offscreen pictures) must come after <see cref="Flush"/>, which also draws the library's own
/// pending work first, so the order on the screen is the order of the calls. Where the driver has no vertex arrays,
/// the shapes go through the library's vertex calls as before.
/// </summary>
internal sealed unsafe class ShapeBatch : IDisposable
{
    // Whole triangles: the array is drawn as a triangle list.
    private const int Capacity = 3 * 8192;
    private const int GlFloat = 0x1406, GlUnsignedByte = 0x1401;

    [StructLayout(LayoutKind.Sequential)]
    private struct Vertex
    {
        public float X, Y;
        public uint Rgba;
    }

    private readonly Vertex[] vertices = new Vertex[Capacity];
    private readonly uint vao, vbo;
    private int count;
    private bool direct;
    private bool directOpen;

    public ShapeBatch()
    {
        vao = Rlgl.LoadVertexArray();
        if (vao == 0)
        {
            direct = true;
            return;
        }
        Rlgl.EnableVertexArray(vao);
        fixed (Vertex* p = vertices) vbo = Rlgl.LoadVertexBuffer(p, Capacity * sizeof(Vertex), true);
        int* locs = Rlgl.GetShaderLocsDefault();
        uint position = (uint)locs[(int)ShaderLocationIndex.VertexPosition];
        uint colour = (uint)locs[(int)ShaderLocationIndex.VertexColor];
        Rlgl.SetVertexAttribute(position, 2, GlFloat, false, sizeof(Vertex), 0);
        Rlgl.EnableVertexAttribute(position);
        Rlgl.SetVertexAttribute(colour, 4, GlUnsignedByte, true, sizeof(Vertex), 8);
        Rlgl.EnableVertexAttribute(colour);
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
    }

    /// <summary>Makes room for a shape of <paramref name="n"/> vertices, drawing what is gathered when it would not fit.</summary>
    public void Reserve(int n)
    {
        if (direct)
        {
            Rlgl.CheckRenderBatchLimit(n);
            Rlgl.Begin((int)DrawMode.Triangles);
            directOpen = true;
            lastColour = 0;
            colourKnown = false;
            return;
        }
        if (count + n > Capacity) Flush();
    }

    /// <summary>One vertex in screen pixels with its colour (red in the low byte).</summary>
    public void Add(Vector2 at, uint rgba)
    {
        if (direct)
        {
            if (!colourKnown || rgba != lastColour)
            {
                Rlgl.Color4ub((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24));
                lastColour = rgba;
                colourKnown = true;
            }
            Rlgl.Vertex2f(at.X, at.Y);
            return;
        }
        if (count == Capacity) Flush();
        ref var v = ref vertices[count++];
        v.X = at.X;
        v.Y = at.Y;
        v.Rgba = rgba;
    }

    /// <summary>Ends a shape started by <see cref="Reserve"/>.</summary>
    public void EndShape()
    {
        if (!directOpen) return;
        Rlgl.End();
        directOpen = false;
    }

    /// <summary>Draws what the window library has pending, then every gathered shape.</summary>
    public void Flush()
    {
        if (direct || count == 0) return;
        Rlgl.DrawRenderBatchActive();
        int* locs = Rlgl.GetShaderLocsDefault();
        Rlgl.EnableShader(Rlgl.GetShaderIdDefault());
        Rlgl.SetUniformMatrix(locs[(int)ShaderLocationIndex.MatrixMvp],
            Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection()));
        var white = new Vector4(1, 1, 1, 1);
        Rlgl.SetUniform(locs[(int)ShaderLocationIndex.ColorDiffuse], &white, (int)ShaderUniformDataType.Vec4, 1);
        int unit = 0;
        Rlgl.SetUniform(locs[(int)ShaderLocationIndex.MapDiffuse], &unit, (int)ShaderUniformDataType.Int, 1);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(Rlgl.GetTextureIdDefault());
        Rlgl.EnableVertexArray(vao);
        fixed (Vertex* p = vertices) Rlgl.UpdateVertexBuffer(vbo, p, count * sizeof(Vertex), 0);
        // Every shape samples the library's one white texel.
        var corner = Vector2.Zero;
        Rlgl.SetVertexAttributeDefault(locs[(int)ShaderLocationIndex.VertexTexcoord01], &corner, (int)ShaderAttributeDataType.Vec2, 2);
        Rlgl.DrawVertexArray(0, count);
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        count = 0;
    }

    public void Dispose()
    {
        if (vao == 0) return;
        Rlgl.UnloadVertexBuffer(vbo);
        Rlgl.UnloadVertexArray(vao);
        direct = true;
    }

    private uint lastColour;
    private bool colourKnown;
}
