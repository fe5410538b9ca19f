/*
 * Describes vertex data and draws indexed triangles from it. The constructor fixes the layout from
 * lists of VertexField, with the fields of an instance numbered after those of a vertex. Vertices
 * and indices must be set before drawing, while the instanced Draw uploads its instances itself.
 * The structs passed in must match the fields in order and size, as nothing here compares them.
 */
using Silk.NET.OpenGL;

namespace Tervalon.Desktop;

/// <summary>One input of a vertex shader, as it lies in memory.</summary>
internal readonly record struct VertexField(int Count, GLEnum Type)
{
    /// <summary>Four bytes, read as 0 to 1.</summary>
    public static VertexField Fractions => new(4, GLEnum.UnsignedByte);

    /// <summary>
    /// Types other than Float count as one byte: Floats(3) takes 12 bytes and Fractions 4.
    /// </summary>
    public int Bytes => Count * (Type == GLEnum.Float ? sizeof(float) : 1);

    public static VertexField Floats(int count) => new(count, GLEnum.Float);
}

/// <summary>Indexed triangles on the graphics device, with the buffers that feed their shader.</summary>
internal sealed unsafe class VertexArray : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _instances;

    public VertexArray(
        GL gl,
        ReadOnlySpan<VertexField> perVertex,
        ReadOnlySpan<VertexField> perInstance = default
    )
    {
        _gl = gl;
        (_handle, _vertices, _indices, _instances) = (
            gl.GenVertexArray(),
            gl.GenBuffer(),
            gl.GenBuffer(),
            gl.GenBuffer()
        );
        gl.BindVertexArray(_handle);
        // The vertex array remembers this buffer only if it is bound first; Draw then needs to
        // bind nothing but the array.
        gl.BindBuffer(GLEnum.ElementArrayBuffer, _indices);
        Describe(_vertices, perVertex, firstLocation: 0, divisor: 0);
        // After two vertex fields these start at location 2. A divisor of 1 moves them on once per
        // instance instead of once per vertex.
        Describe(_instances, perInstance, firstLocation: (uint)perVertex.Length, divisor: 1);
    }

    public void SetVertices<T>(ReadOnlySpan<T> vertices, bool changeOften = false)
        where T : unmanaged => Fill(_vertices, vertices, changeOften);

    public void SetIndices(ReadOnlySpan<int> indices) => Fill(_indices, indices, changeOften: false);

    public void Draw(int indexCount)
    {
        _gl.BindVertexArray(_handle);
        // Null is an offset of zero into the index buffer. The count is of indices, so a quad of
        // two triangles takes 6.
        _gl.DrawElements(GLEnum.Triangles, (uint)indexCount, GLEnum.UnsignedInt, null);
    }

    public void Draw<T>(int indexCount, ReadOnlySpan<T> instances)
        where T : unmanaged
    {
        Fill(_instances, instances, changeOften: true);
        _gl.BindVertexArray(_handle);
        _gl.DrawElementsInstanced(
            GLEnum.Triangles,
            (uint)indexCount,
            GLEnum.UnsignedInt,
            null,
            (uint)instances.Length
        );
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_handle);
        _gl.DeleteBuffers([_vertices, _indices, _instances]);
    }

    private void Fill<T>(uint buffer, ReadOnlySpan<T> data, bool changeOften)
        where T : unmanaged
    {
        // Indices pass through this target too, since binding them as ElementArrayBuffer would
        // change whichever vertex array is bound.
        _gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        _gl.BufferData(GLEnum.ArrayBuffer, data, changeOften ? GLEnum.StreamDraw : GLEnum.StaticDraw);
    }

    private void Describe(uint buffer, ReadOnlySpan<VertexField> fields, uint firstLocation, uint divisor)
    {
        var stride = 0;
        foreach (var field in fields)
            stride += field.Bytes;

        _gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        var (location, offset) = (firstLocation, 0);
        foreach (var field in fields)
        {
            _gl.EnableVertexAttribArray(location);
            // Records the buffer bound above along with the layout. Floats(3) followed by
            // Fractions gives a stride of 16 and offsets of 0 and 12. Normalising turns a byte of
            // 255 into 1 and leaves floats as they are.
            _gl.VertexAttribPointer(location, field.Count, field.Type, true, (uint)stride, (void*)offset);
            _gl.VertexAttribDivisor(location++, divisor);
            offset += field.Bytes;
        }
    }
}
