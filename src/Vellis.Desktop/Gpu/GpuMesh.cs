/*
 * Pairs a vertex buffer and an index buffer with a vertex array that remembers how to read them.
 * SetVertices and SetIndices replace the contents, Draw takes a stretch of the indices, and Stream
 * uploads corners and draws them in order without indices. Both kinds of drawing are reported to
 * DrawCounts.
 */
namespace Vellis.Desktop;

/// <summary>Vertices and triangle indices held by the graphics card.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly uint array = Gl.Create(Gl.GenVertexArrays);
    readonly uint vertexBuffer = Gl.Create(Gl.GenBuffers);
    readonly uint indexBuffer = Gl.Create(Gl.GenBuffers);

    public GpuMesh()
    {
        Bind();
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        Gl.BindBuffer(Gl.IndexBuffer, indexBuffer);
        // The offsets follow the layout of DrawVertex in bytes: three floats fill 0 to 11, three
        // more 12 to 23, two 24 to 31, and four single bytes start at 32.
        Describe(0, 3, Gl.Float, 0);
        Describe(1, 3, Gl.Float, 12);
        Describe(2, 2, Gl.Float, 24);
        Describe(3, 4, Gl.UnsignedByte, 32);
    }

    public void SetVertices(ReadOnlySpan<DrawVertex> vertices, uint usage = Gl.StaticDraw)
    {
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        fixed (DrawVertex* data = vertices)
            Gl.BufferData(Gl.ArrayBuffer, vertices.Length * sizeof(DrawVertex), data, usage);
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        // The index buffer binding belongs to the vertex array, so binding the array selects this
        // mesh's own indices.
        Bind();
        fixed (int* data = indices)
            Gl.BufferData(Gl.IndexBuffer, indices.Length * sizeof(int), data, Gl.StaticDraw);
    }

    public void Bind() => Gl.BindVertexArray(array);

    public void Draw(int firstIndex, int count)
    {
        Bind();
        // GL wants the start in bytes: first index 6 becomes 24.
        Gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, firstIndex * sizeof(int));
        DrawCounts.Draw(count);
    }

    /// <summary>Draws triangles that are needed this once.</summary>
    public void Stream(ReadOnlySpan<DrawVertex> corners)
    {
        Bind();
        SetVertices(corners, Gl.StreamDraw);
        Gl.DrawArrays(Gl.Triangles, 0, corners.Length);
        DrawCounts.Draw(corners.Length);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, array);
        Gl.Delete(Gl.DeleteBuffers, vertexBuffer);
        Gl.Delete(Gl.DeleteBuffers, indexBuffer);
    }

    static void Describe(uint attribute, int size, uint type, int offset)
    {
        Gl.EnableVertexAttribArray(attribute);
        // Byte attributes are normalised, so 255 reaches the shader as 1.0.
        Gl.VertexAttribPointer(attribute, size, type, (byte)(type == Gl.Float ? 0 : 1), sizeof(DrawVertex), offset);
    }
}
