using System.Runtime.CompilerServices;

namespace Kalvenor.Desktop;

/// <summary>A mesh on the graphics card, wired to the buffer through which all instances stream.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    const int FirstInstanceAttribute = 5, InstanceAttributes = 5;
    readonly uint array = Gl.Create(Gl.GenVertexArrays), vertices = Gl.Create(Gl.GenBuffers), indices = Gl.Create(Gl.GenBuffers);

    public GpuMesh(Mesh mesh, uint instances)
    {
        Bind();
        Gl.Fill<int>(Gl.IndexBuffer, indices, mesh.Indices, Gl.StaticDraw);
        Gl.Fill<Vertex>(Gl.VertexBuffer, vertices, mesh.Vertices, Gl.StaticDraw);
        var stride = Unsafe.SizeOf<Vertex>();
        Gl.Attribute(0, 3, Gl.Float, stride, 0);
        Gl.Attribute(1, 3, Gl.Float, stride, 12);
        Gl.Attribute(2, 2, Gl.Float, stride, 24);
        Gl.Attribute(3, 4, Gl.Byte, stride, 32);
        Gl.Attribute(4, 2, Gl.Byte, stride, 36);

        Gl.BindBuffer(Gl.VertexBuffer, instances);
        for (var i = 0; i < InstanceAttributes; i++)
            Gl.Attribute(FirstInstanceAttribute + i, 4, Gl.Float, Unsafe.SizeOf<DrawList.Instance>(), i * sizeof(Vector4), perInstance: true);
    }

    public void Bind() => Gl.BindVertexArray(array);

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, array);
        Gl.Delete(Gl.DeleteBuffers, vertices);
        Gl.Delete(Gl.DeleteBuffers, indices);
    }
}
