using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zorvane.Desktop.Rendering;

/// <summary>
/// The looks' filled shapes, gathered in our own vertex array and handed to the graphics driver in one upload and
/// a few draw calls (large opaque runs apart), instead of a native call for every vertex and colour. Whatever the window library draws itself
/// (text, rectangles, offscreen pictures) must come after <see cref="Flush"/>, which also draws the library's own
/// pending work first, so the order on the screen is the order of the calls. Where the driver has no vertex arrays,
/// the shapes go through the library's vertex calls as before.
/// </summary>
internal sealed unsafe class ShapeBatch : IDisposable
{
    // Whole triangles: the array is drawn as a triangle list.
    private const int Capacity = 3 * 8192;
    private const int GlFloat = 0x1406, GlUnsignedByte = 0x1401;

    // Pixels an opaque run must cover before it is worth drawing it apart without blending.
    private const float UnblendedArea = 128 * 128;

    [StructLayout(LayoutKind.Sequential)]
    private struct Vertex
    {
        public float X, Y;
        public uint Rgba;
    }

    private readonly Vertex[] vertices = new Vertex[Capacity];
    private readonly uint vao, vbo;
    private int count;
    // How many batches went to the driver: a mark from an earlier one can no longer be dropped.
    private int flushes;
    private int shapeStart;
    // The gathered shapes in runs of opaque ones and of ones that let what is below show: where each starts and
    // the pixels an opaque one covers. There are never more runs than shapes, nor shapes than triangles.
    private readonly int[] runStart = new int[Capacity / 3 + 1];
    private readonly bool[] runOpaque = new bool[Capacity / 3 + 1];
    private readonly float[] runArea = new float[Capacity / 3 + 1];
    private int runs;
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

        // Shapes have one colour per vertex and no picture: a shader that reads no texture spares a software
        // renderer a texture look-up for every pixel. Where it cannot be built, the library's own shader serves.
        var flat = Raylib.LoadShaderFromMemory(FlatVertexShader, FlatFragmentShader);
        if (Raylib.IsShaderValid(flat) && flat.Id != Rlgl.GetShaderIdDefault())
        {
            flatShader = flat;
            flatMvp = Raylib.GetShaderLocation(flat, "mvp");
            flatLoaded = flatMvp >= 0;
            if (!flatLoaded) Raylib.UnloadShader(flat);
        }
    }

    private const string FlatVertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec4 fragColor;
        void main()
        {
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string FlatFragmentShader = """
        #version 330
        in vec4 fragColor;
        out vec4 finalColor;
        void main()
        {
            finalColor = fragColor;
        }
        """;

    private readonly Shader flatShader;
    private readonly int flatMvp;
    private readonly bool flatLoaded;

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
        shapeStart = count;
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

    /// <summary>Where the gathered shapes end now, for <see cref="DropOutside"/>.</summary>
    public Mark Here => new(flushes, count, runs);

    /// <summary>A place in the gathered shapes: the flush it belongs to, the vertex count and the runs then.</summary>
    public readonly record struct Mark(int Flush, int Count, int Runs);

    /// <summary>
    /// Forgets the shapes gathered since <paramref name="from"/> when every one of them lies wholly left, right, above
    /// or below the rectangle (in screen pixels), as nothing of them would be seen; true when they were dropped. Shapes
    /// already handed to the driver in between stay.
    /// </summary>
    public bool DropOutside(Mark from, float left, float top, float right, float bottom)
    {
        if (direct || from.Flush != flushes || from.Count >= count) return false;
        float l = float.MaxValue, t = float.MaxValue, r = float.MinValue, b = float.MinValue;
        for (int i = from.Count; i < count; i++)
        {
            ref var v = ref vertices[i];
            if (v.X < l) l = v.X;
            if (v.X > r) r = v.X;
            if (v.Y < t) t = v.Y;
            if (v.Y > b) b = v.Y;
        }
        if (r >= left && l <= right && b >= top && t <= bottom) return false;
        count = from.Count;
        runs = from.Runs;
        shapeStart = count;
        return true;
    }

    /// <summary>Ends a shape started by <see cref="Reserve"/>.</summary>
    public void EndShape()
    {
        if (directOpen)
        {
            Rlgl.End();
            directOpen = false;
            return;
        }
        if (direct || shapeStart >= count) return;
        bool opaque = true;
        for (int i = shapeStart; i < count && opaque; i++) opaque = vertices[i].Rgba >> 24 == 0xFF;
        float area = 0;
        for (int i = shapeStart; i + 2 < count; i += 3)
        {
            ref var a = ref vertices[i];
            ref var b = ref vertices[i + 1];
            ref var c = ref vertices[i + 2];
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X)) / 2;
        }
        AreaSinceHandOver += area;
        // A run is the shapes of one kind in a row: opaque ones, or any that let what is below show.
        if (runs == 0 || runOpaque[runs - 1] != opaque)
        {
            runStart[runs] = shapeStart;
            runOpaque[runs] = opaque;
            runArea[runs] = 0;
            runs++;
        }
        if (opaque) runArea[runs - 1] += area;
        shapeStart = count;
    }

    /// <summary>Pixels the shapes gathered since the last <see cref="HandOver"/> cover, overlaps counted each time.</summary>
    public float AreaSinceHandOver { get; private set; }

    /// <summary>
    /// Draws everything gathered and asks the driver to start on it now. A software renderer only fills pixels
    /// once asked (at the latest when the picture is shown); asked early, its threads fill the first layers while
    /// the rest of the frame is still being laid out.
    /// </summary>
    public void HandOver()
    {
        Flush();
        Rlgl.DrawRenderBatchActive();
        StartDriver();
        AreaSinceHandOver = 0;
    }

    private static bool glFlushMissing = !OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD();

    private static void StartDriver()
    {
        if (glFlushMissing) return;
        try
        {
            glFlush();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            glFlushMissing = true;
        }
    }

    [DllImport("libGL.so.1")]
    private static extern void glFlush();

    /// <summary>Draws what the window library has pending, then every gathered shape.</summary>
    public void Flush()
    {
        if (direct || count == 0) return;
        Rlgl.DrawRenderBatchActive();
        var mvp = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        if (flatLoaded)
        {
            Rlgl.EnableShader(flatShader.Id);
            Rlgl.SetUniformMatrix(flatMvp, mvp);
            Rlgl.EnableVertexArray(vao);
            fixed (Vertex* p = vertices) Rlgl.UpdateVertexBuffer(vbo, p, count * sizeof(Vertex), 0);
            DrawRuns();
            Rlgl.DisableVertexArray();
            Rlgl.DisableShader();
            Gathered();
            return;
        }
        int* locs = Rlgl.GetShaderLocsDefault();
        Rlgl.EnableShader(Rlgl.GetShaderIdDefault());
        Rlgl.SetUniformMatrix(locs[(int)ShaderLocationIndex.MatrixMvp], mvp);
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
        DrawRuns();
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Gathered();
    }

    private void DrawRuns()
    {
        // Large opaque runs go without blending: the result is the same, and a software renderer fills such pixels
        // faster and skips what they cover. Runs between them, opaque or not, are drawn blended together.
        int from = 0;
        for (int r = 0; r < runs; r++)
        {
            if (!runOpaque[r] || runArea[r] < UnblendedArea) continue;
            int end = r + 1 < runs ? runStart[r + 1] : count;
            if (runStart[r] > from) Rlgl.DrawVertexArray(from, runStart[r] - from);
            Rlgl.DisableColorBlend();
            Rlgl.DrawVertexArray(runStart[r], end - runStart[r]);
            Rlgl.EnableColorBlend();
            from = end;
        }
        if (count > from) Rlgl.DrawVertexArray(from, count - from);
    }

    /// <summary>Starts gathering anew once what was gathered is with the driver.</summary>
    private void Gathered()
    {
        count = 0;
        runs = 0;
        shapeStart = 0;
        flushes++;
    }

    /// <summary>Frees the shader and buffers, once: the library frees a shader's table with it, so twice would corrupt memory.</summary>
    public void Dispose()
    {
        if (vao == 0 || disposed) return;
        disposed = true;
        if (flatLoaded) Raylib.UnloadShader(flatShader);
        Rlgl.UnloadVertexBuffer(vbo);
        Rlgl.UnloadVertexArray(vao);
        direct = true;
        count = 0;
    }

    private bool disposed;

    private uint lastColour;
    private bool colourKnown;
}
