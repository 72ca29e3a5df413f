using Silk.NET.OpenGL;

namespace Zindar.Desktop.Graphics;

readonly record struct GpuMesh(uint Layout, uint Vertices, uint Indices);

sealed unsafe class GpuMeshes : GpuCache<Mesh, GpuMesh>
{
    /// <summary>Floats in each of a <see cref="Vertex"/>'s members, which the vertex shader takes in this order.</summary>
    static readonly int[] VertexAttributes = [3, 3, 2, 4];

    /// <summary>An instance is four matrix rows and a colour, of four floats each.</summary>
    const int InstanceAttributes = 5;

    /// <summary>A mesh takes little room, and is quick to copy again.</summary>
    const double SecondsKeptUnused = 30;

    readonly GL gl;

    /// <summary>
    /// Deletes name 0, which GL ignores, so that the driver's entry points for freeing a copy are looked up now. The
    /// first copy freed is one that a song stopped using half a minute before, and the lookup would allocate there.
    /// </summary>
    public GpuMeshes(GL gl) : base(SecondsKeptUnused)
    {
        this.gl = gl;
        gl.DeleteVertexArray(0);
        gl.DeleteBuffer(0);
    }

    /// <summary>Binds a mesh together with its instances, which start at a byte offset in a buffer.</summary>
    public void Bind(Mesh mesh, uint instanceBuffer, int offset)
    {
        Use(mesh, mesh.Version);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (var i = 0; i < InstanceAttributes; i++)
            Point(VertexAttributes.Length + i, 4, sizeof(DrawInstance), offset + i * sizeof(Vector4));
    }

    protected override GpuMesh Create(Mesh source)
    {
        var copy = new GpuMesh(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Select(copy);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, copy.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, source.Indices, BufferUsageARB.StaticDraw);

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        for (int i = 0, offset = 0; i < VertexAttributes.Length; offset += VertexAttributes[i++] * sizeof(float))
            Point(i, VertexAttributes[i], sizeof(Vertex), offset);
        for (var i = 0; i < InstanceAttributes; i++)
            gl.VertexAttribDivisor((uint)(VertexAttributes.Length + i), 1);
        return copy;
    }

    protected override void Select(GpuMesh copy) => gl.BindVertexArray(copy.Layout);

    protected override void Upload(Mesh source, GpuMesh copy)
    {
        var usage = source.Version > 1 ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, source.Vertices, usage);
    }

    protected override void Free(GpuMesh copy)
    {
        gl.DeleteVertexArray(copy.Layout);
        gl.DeleteBuffer(copy.Vertices);
        gl.DeleteBuffer(copy.Indices);
    }

    void Point(int attribute, int floats, int stride, int offset)
    {
        gl.EnableVertexAttribArray((uint)attribute);
        gl.VertexAttribPointer((uint)attribute, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
    }
}
