/*
 * Draws a frame's list of quads in one upload and one indexed call per batch, each with its own
 * clip, texture and shader variant. Draw uploads the vertices, has the texture cache make way for
 * new pictures, then walks the batches in order, as later ones blend over earlier ones. Variants
 * are linked when a batch first asks for their kind, and kept. Colours are premultiplied by alpha
 * throughout.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Zindar.Desktop.Windowing;
using Texture = Zindar.Engine.Rendering.Texture;

namespace Zindar.Desktop.Graphics;

/// <summary>Draws the screens. The shader smooths every edge itself, so the pass needs no multisampling.</summary>
sealed unsafe class UiPass
{
    const int SpriteUnit = 0;
    const int GlyphUnit = 1;
    /// <summary>
    /// Stands for a batch of mixed kinds, whose shader reads the kind from each vertex. It is also
    /// a key among the programs, so it must differ from every real kind.
    /// </summary>
    const float AnyKind = -1;

    const string VertexSource = """
        layout(location = 0) in vec2 Position;
        layout(location = 1) in vec2 Uv;
        layout(location = 2) in vec4 Color;
        layout(location = 3) in vec2 Paint;
        layout(location = 4) in vec4 Shape;
        uniform vec2 ScreenSize;
        noperspective out vec2 uv;
        noperspective out vec4 color;
        flat out vec2 paint;
        flat out vec4 shape;

        void main()
        {
            gl_Position = vec4(Position / ScreenSize * 2.0 - 1.0, 0.0, 1.0);
            uv = Uv;
            color = Color;
            paint = Paint;
            shape = Shape;
        }
        """;

    // The branches are the kinds of UiPaint: flat, sprite, glyph and rounded box.
    const string FragmentSource = """
        uniform sampler2D Sprites;
        uniform sampler2D Glyphs;
        noperspective in vec2 uv;
        noperspective in vec4 color;
        flat in vec2 paint;
        flat in vec4 shape;
        out vec4 result;

        float cover(float depth) { return smoothstep(-0.5, 0.5, depth * paint.y); }

        void main()
        {
            result = color;
            if (KIND == 1.0)
            {
                vec4 texel = texture(Sprites, uv, -0.5);
                result *= vec4(texel.rgb * texel.a, texel.a);
            }
            else if (KIND == 2.0)
            {
                result *= cover(textureLod(Glyphs, uv, 0.0).r - shape.x);
            }
            else if (KIND == 3.0)
            {
                vec2 beyond = abs(uv) - shape.xy;
                float depth = shape.z - length(max(beyond, 0.0)) - min(max(beyond.x, beyond.y), 0.0);
                result *= cover(min(depth, shape.w - depth));
            }
        }
        """;

    /// <summary>
    /// Two triangles that share corners 0 and 2, so a quad's four vertices must run around its
    /// edge.
    /// </summary>
    static readonly uint[] QuadTriangles = [0, 1, 2, 0, 2, 3];

    readonly GL gl;
    readonly GpuTextures textures;
    readonly Dictionary<float, (uint Id, int ScreenSize)> programs = [];
    readonly uint vertexArray;
    readonly uint vertexBuffer;
    /// <summary>
    /// How many quads the index buffer covers. It only grows, as the indices are the same whatever
    /// the quads show.
    /// </summary>
    int indexedQuads;

    public UiPass(GL gl, GpuTextures textures)
    {
        this.gl = gl;
        this.textures = textures;
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        // The vertex array bound above remembers this buffer, so binding that array brings it back
        // and its name need not be kept.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        // Offsets and types must match UiVertex's layout in memory: the colour's four bytes at 16,
        // for one, put the next member at 20.
        Attribute(0, 2, VertexAttribPointerType.Float, offset: 0);
        Attribute(1, 2, VertexAttribPointerType.Float, offset: 8);
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, offset: 16);
        Attribute(3, 2, VertexAttribPointerType.Float, offset: 20);
        Attribute(4, 4, VertexAttribPointerType.Float, offset: 28);
        gl.BindVertexArray(0);
    }

    /// <returns>The number of draw calls.</returns>
    public int Draw(UiDrawList drawList, Letterbox box)
    {
        if (drawList.Batches.IsEmpty)
            return 0;

        Upload(drawList);
        // Comes before MakeWayFor, which frees what this frame has not used: binding marks the
        // glyphs as used, even when no batch names their atlas.
        textures.Bind(GlyphAtlas.Texture, GlyphUnit);
        textures.MakeWayFor(drawList.Batches);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);

        var toPixels = new Vector2(box.Width, box.Height) / Display.Size;
        foreach (var batch in drawList.Batches)
        {
            // Rounds both edges rather than the size, so that neighbouring clips meet. At 1.4
            // pixels a unit, clips 1 to 2 and 2 to 3 get pixels 1 to 3 and 3 to 4; rounded sizes
            // of 1 would leave a gap.
            var corner = Vector2.Round(batch.Clip.Min * toPixels);
            var size = Vector2.Round(batch.Clip.Max * toPixels) - corner;
            gl.Scissor(box.X + (int)corner.X, box.Y + (int)corner.Y, (uint)size.X, (uint)size.Y);
            UseProgram(batch.OnlyKind ?? AnyKind);
            textures.Bind(batch.Texture ?? Texture.White, SpriteUnit);
            // The offset is in bytes: quad 10 starts at index 60, which is byte 240.
            gl.DrawElements(
                PrimitiveType.Triangles,
                (uint)(batch.QuadCount * QuadTriangles.Length),
                DrawElementsType.UnsignedInt,
                (void*)(batch.FirstQuad * QuadTriangles.Length * sizeof(uint)));
        }

        // Left on, the scissor would also cut the next frame's clear and its copy into the window.
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(0);
        return drawList.Batches.Length;
    }

    /// <summary>With the kind fixed, the shader compiler drops the other kinds' branches.</summary>
    void UseProgram(float kind)
    {
        if (!programs.TryGetValue(kind, out var program))
        {
            // The shader compares KIND with float literals, so kind 2 is written as 2.0.
            var definition = kind == AnyKind ? "paint.x" : $"{(int)kind}.0";
            var id = GlProgram.Link(gl, "UI", VertexSource, $"#define KIND {definition}\n{FragmentSource}");
            gl.UseProgram(id);
            gl.Uniform1(gl.GetUniformLocation(id, "Sprites"), SpriteUnit);
            gl.Uniform1(gl.GetUniformLocation(id, "Glyphs"), GlyphUnit);
            programs[kind] = program = (id, gl.GetUniformLocation(id, "ScreenSize"));
        }

        gl.UseProgram(program.Id);
        gl.Uniform2(program.ScreenSize, Display.Size);
    }

    void Upload(UiDrawList drawList)
    {
        // Stays bound for Draw's calls, and makes its own index buffer the one filled below.
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, MemoryMarshal.AsBytes(drawList.Vertices), BufferUsageARB.StreamDraw);

        var quads = drawList.Vertices.Length / 4;
        if (quads <= indexedQuads)
            return;

        // At once as many as the draw list has room for, so that a song's display never needs more.
        indexedQuads = Math.Max(2 * quads, UiDrawList.QuadRoom);
        // Each run of six indices moves on by four vertices: index 7 lies in quad 1, so it is 4 +
        // 1 = 5.
        var indices = new uint[indexedQuads * QuadTriangles.Length];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (uint)(i / QuadTriangles.Length * 4) + QuadTriangles[i % QuadTriangles.Length];
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    void Attribute(uint location, int count, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(location);
        // Bytes are scaled so that 255 reads as 1 in the shader; floats pass unchanged.
        var isFraction = type == VertexAttribPointerType.UnsignedByte;
        gl.VertexAttribPointer(location, count, type, isFraction, (uint)sizeof(UiVertex), (void*)offset);
    }
}
