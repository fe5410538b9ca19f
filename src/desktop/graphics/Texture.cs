/*
 * Allocates two-dimensional textures on the graphics device and uploads pixels to them. The
 * factories choose a format and share one constructor, which reserves storage without filling it,
 * so the contents are undefined until Write or a render target supplies them. Creating and writing
 * both bind the texture to unit 0, replacing what was bound there.
 */
using Silk.NET.OpenGL;

namespace Tervalon.Desktop;

/// <summary>
/// A smoothly sampled picture on the graphics device: colours, or depths to be compared with.
/// </summary>
internal sealed class Texture : IDisposable
{
    private const GLEnum Kind = GLEnum.Texture2D;

    private readonly GL _gl;

    private unsafe Texture(GL gl, PixelSize size, InternalFormat stored, PixelFormat format)
    {
        _gl = gl;
        Size = size;
        Handle = gl.GenTexture();
        Bind();
        gl.TexImage2D(
            Kind,
            0,
            stored,
            (uint)size.Width,
            (uint)size.Height,
            0,
            format,
            GLEnum.UnsignedByte,
            null
        );
        // The default filter for shrinking reads mipmaps, and none are made, so without this the
        // texture would be incomplete and could not be sampled.
        gl.TexParameter(Kind, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Kind, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Kind, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Kind, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public PixelSize Size { get; }

    public static Texture OfColours(GL gl, PixelSize size) =>
        new(gl, size, InternalFormat.Rgba8, PixelFormat.Rgba);

    /// <summary>Sixteen bits to a channel, for gradients that would show steps in eight.</summary>
    public static Texture OfFineColours(GL gl, PixelSize size) =>
        new(gl, size, InternalFormat.Rgba16, PixelFormat.Rgba);

    public static Texture OfDepths(GL gl, PixelSize size)
    {
        var texture = new Texture(gl, size, InternalFormat.DepthComponent32f, PixelFormat.DepthComponent);
        // Applies to the texture that the constructor has just bound. A shadow sampler then
        // returns the outcome of a comparison instead of the depth.
        gl.TexParameter(Kind, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        return texture;
    }

    public void Bind(int unit = 0)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(Kind, Handle);
    }

    public void Write(PixelRect area, ReadOnlySpan<byte> rgba)
    {
        Bind();
        var (x, y, width, height) = area;
        // Expects four bytes to a pixel without gaps between rows, so an area of 10 by 10 takes
        // 400 bytes.
        _gl.TexSubImage2D(Kind, 0, x, y, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, rgba);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);
}
