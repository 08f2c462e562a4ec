/*
 * Collects triangles on the processor and draws them over the window in the order they were added,
 * since there is no depth test. Add appends vertices and opens a new stretch when the texture or
 * clip changes; Flush uploads all vertices at once, makes one draw call for each stretch and
 * empties both lists. ScreenSize must be set before Flush, which uses it for the viewport and the
 * shaders. Positions and clips are in pixels from the bottom left.
 */
using System.Runtime.InteropServices;
using Quillmoor.Desktop.Drawing;
using Silk.NET.OpenGL;
using Texture = Quillmoor.Desktop.Drawing.Texture;

namespace Quillmoor.Desktop.Interface;

/// <summary>Gathers the interface's triangles, and draws each stretch that shares a texture and a clip in one call.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    /// <summary>
    /// Maps pixels to clip space: on a screen 1920 wide, x = 960 becomes 0. Outline and border are
    /// flat, taken from a single vertex of each triangle, so all corners of a fan must carry the
    /// same ones.
    /// </summary>
    private const string VertexShader = """
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 inTexturePoint;
        layout(location = 2) in vec2 inFromCenter;
        layout(location = 3) in vec4 inOutline;
        layout(location = 4) in vec4 inFill;
        layout(location = 5) in vec4 inBorder;
        uniform vec2 screen;
        noperspective out vec2 texturePoint, fromCenter;
        noperspective out vec4 fill;
        flat out vec4 outline, border;
        void main() {
            texturePoint = inTexturePoint;
            fromCenter = inFromCenter;
            outline = inOutline;
            fill = inFill;
            border = inBorder;
            gl_Position = vec4(position / screen * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// Here outside is the signed distance in pixels to the rounded edge, negative within. With
    /// half size (50, 20), radius 10 and border 2, the point (50, 0) gives 0 and is half covered,
    /// (49, 0) gives -1 and is all border, and (47, 0) gives -3 and is all fill. A picture's
    /// corners carry a zero FromCenter and a half size of 1, which gives -1 everywhere, so it is
    /// fully covered.
    /// </summary>
    private const string FragmentShader = """
        uniform sampler2D sheet;
        noperspective in vec2 texturePoint, fromCenter;
        noperspective in vec4 fill;
        flat in vec4 outline, border;
        out vec4 color;
        void main() {
            vec2 corner = abs(fromCenter) - outline.xy + outline.z;
            float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - outline.z;
            float covered = clamp(0.5 - outside, 0.0, 1.0);
            float onBorder = covered - clamp(0.5 - outside - outline.w, 0.0, 1.0);
            color = fill * texture(sheet, texturePoint) * (covered - onBorder * border.a) + border * onBorder;
        }
        """;

    /// <summary>
    /// Skips the texture and the distance sum, for areas known to lie wholly inside an outline.
    /// </summary>
    private const string PlainFragmentShader = """
        noperspective in vec4 fill;
        out vec4 color;
        void main() { color = fill; }
        """;

    private readonly GL gl;
    private readonly ShaderProgram shader;
    private readonly ShaderProgram plainShader;
    private readonly uint layout;
    private readonly uint buffer;
    private readonly List<QuadVertex> vertices = new(capacity: 16384);
    /// <summary>
    /// First is an index into vertices; a stretch ends where the next begins.
    /// </summary>
    private readonly List<(Texture? Texture, Rect Clip, int First)> stretches = [];

    public QuadBatch(GL gl)
    {
        this.gl = gl;
        shader = new ShaderProgram(gl, VertexShader, FragmentShader);
        plainShader = new ShaderProgram(gl, VertexShader, PlainFragmentShader);
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        (int Count, bool IsColor)[] attributes = [(2, false), (2, false), (2, false), (4, false), (4, true), (4, true)];
        // Sizes and order must match both the fields of QuadVertex and the shader's locations. The
        // offsets come to 0, 8, 16, 24, 40 and 44 bytes; colours are four bytes each, normalised
        // to the range 0 to 1.
        var offset = 0;
        foreach (var (index, (count, isColor)) in attributes.Index())
        {
            var type = isColor ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray((uint)index);
            gl.VertexAttribPointer((uint)index, count, type, normalized: isColor, (uint)sizeof(QuadVertex), (void*)offset);
            offset += isColor ? count : count * sizeof(float);
        }

        gl.BindVertexArray(0);
    }

    public Vector2 ScreenSize { get; set; }

    /// <summary>Adds a fan of triangles around the first corner. Without a texture it is mere colour, with no outline.</summary>
    public void Add(Texture? texture, Rect clip, params ReadOnlySpan<QuadVertex> corners)
    {
        // Compared with the last stretch only: joining an earlier one would change what is drawn
        // over what.
        if (stretches.Count == 0 || stretches[^1].Texture != texture || stretches[^1].Clip != clip)
            stretches.Add((texture, clip, vertices.Count));
        // A fan of n corners makes n - 2 triangles, so a quad adds 6 vertices and a seven-point
        // sweep 15. The shape must be wholly visible from its first corner.
        for (var i = 2; i < corners.Length; i++)
        {
            vertices.Add(corners[0]);
            vertices.Add(corners[i - 1]);
            vertices.Add(corners[i]);
        }
    }

    /// <summary>Draws what has been gathered into the window, whatever state the graphics card was left in.</summary>
    public void Flush()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)ScreenSize.X, (uint)ScreenSize.Y);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        // Colours are premultiplied, so the source is added as it is; multiplying by its alpha
        // again would darken soft edges.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<QuadVertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
        for (var i = 0; i < stretches.Count; i++)
        {
            var (texture, clip, first) = stretches[i];
            // Both corners are rounded, rather than the size, so that clips sharing an edge still
            // meet. Max must not be below Min, as the differences are cast to unsigned.
            var (from, to) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
            var end = i + 1 < stretches.Count ? stretches[i + 1].First : vertices.Count;
            var program = texture is null ? plainShader : shader;
            // The two programs hold their uniforms separately, so the screen size is set after
            // each switch.
            program.Use();
            program.Set("screen", ScreenSize);
            texture?.Bind();
            gl.Scissor((int)from.X, (int)from.Y, (uint)(to.X - from.X), (uint)(to.Y - from.Y));
            gl.DrawArrays(PrimitiveType.Triangles, first, (uint)(end - first));
        }

        // Depth test and culling stay off, so later drawing that relies on them must turn them on.
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(0);
        // Emptied together, as First refers to vertices. This lets Flush run in the middle of a
        // frame, as the atlas may ask through the callback it is given.
        vertices.Clear();
        stretches.Clear();
    }

    public void Dispose()
    {
        shader.Dispose();
        plainShader.Dispose();
        gl.DeleteBuffer(buffer);
        gl.DeleteVertexArray(layout);
    }
}
