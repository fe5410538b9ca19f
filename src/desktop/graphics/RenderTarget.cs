/*
 * Wraps a framebuffer that is drawn on off screen, then copied, read back or used through its
 * texture. The private constructor leaves the new framebuffer bound, and the With overloads attach
 * to whatever is bound, so the factories chain them at once. Renderbuffers made here are deleted
 * with the target, while a texture passed in stays its caller's to dispose. Copying changes the
 * bound framebuffers, so Bind must come before any further drawing.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tervalon.Desktop;

/// <summary>An off-screen surface to draw on.</summary>
internal sealed class RenderTarget : IDisposable
{
    /// <summary>
    /// Colours and depths share this count, as a framebuffer whose attachments differ in samples is
    /// incomplete.
    /// </summary>
    private const uint Samples = 4;
    private const uint WindowHandle = 0;

    private readonly GL _gl;
    private readonly uint _handle;
    private readonly List<uint> _storage = [];

    private RenderTarget(GL gl, PixelSize size)
    {
        _gl = gl;
        _handle = gl.GenFramebuffer();
        Size = size;
        Bind();
    }

    public PixelSize Size { get; }

    /// <summary>
    /// Colours and depths, multisampled so that edges come out smooth when it is copied to a plain one.
    /// </summary>
    public static RenderTarget Smooth(GL gl, PixelSize size) =>
        new RenderTarget(gl, size)
            .With(GLEnum.ColorAttachment0, GLEnum.Rgba8, Samples)
            .With(GLEnum.DepthAttachment, GLEnum.DepthComponent24, Samples);

    /// <summary>
    /// Zero samples gives ordinary storage, which Read needs, as ReadPixels fails on a multisampled
    /// framebuffer. There are no depths, so depth tests have no effect here.
    /// </summary>
    public static RenderTarget Plain(GL gl, PixelSize size) =>
        new RenderTarget(gl, size).With(GLEnum.ColorAttachment0, GLEnum.Rgba8, samples: 0);

    public static RenderTarget IntoColours(GL gl, Texture texture, PixelSize size) =>
        new RenderTarget(gl, size).With(GLEnum.ColorAttachment0, texture);

    public static RenderTarget IntoDepths(GL gl, Texture texture, PixelSize size)
    {
        var target = new RenderTarget(gl, size).With(GLEnum.DepthAttachment, texture);
        // No colours are attached, so drawing and reading them is switched off; OpenGL 3.3 may
        // otherwise call the framebuffer incomplete. The setting belongs to this framebuffer and
        // is needed only once.
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
        return target;
    }

    /// <summary>
    /// The target in <paramref name="slot"/>, first replaced if it is not of the size wanted.
    /// </summary>
    public static RenderTarget Resized(
        ref RenderTarget? slot,
        PixelSize size,
        GL gl,
        Func<GL, PixelSize, RenderTarget> make
    )
    {
        // An empty slot gives null, which equals no size, so the first call makes a target too. A
        // replaced target is deleted, so callers should use the returned one, whose contents are
        // undefined until it is cleared or drawn on.
        if (slot?.Size == size)
            return slot;
        slot?.Dispose();
        return slot = make(gl, size);
    }

    public void Bind()
    {
        _gl.BindFramebuffer(GLEnum.Framebuffer, _handle);
        // The viewport is not part of the framebuffer, so without this line drawing would keep the
        // area of the target bound before.
        _gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>Binds the target and wipes it.</summary>
    public void Clear(Vector4 colour = default)
    {
        Bind();
        // Clear leaves depths alone while the depth mask is off, so a mask left off by earlier
        // drawing would let old depths survive.
        _gl.DepthMask(true);
        _gl.ClearColor(colour.X, colour.Y, colour.Z, colour.W);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void CopyColoursTo(RenderTarget other) =>
        Copy(other._handle, new(Size), new(Size), ClearBufferMask.ColorBufferBit);

    public void CopyColoursToWindow() =>
        Copy(WindowHandle, new(Size), new(Size), ClearBufferMask.ColorBufferBit);

    /// <summary>
    /// Depths are copied only between equal depth formats, and a multisampled source needs both
    /// areas to be of one size.
    /// </summary>
    public void CopyTo(RenderTarget other, PixelRect from, PixelRect to) =>
        Copy(other._handle, from, to, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

    /// <summary>Reads a plain target back, top row first.</summary>
    public unsafe SKBitmap Read()
    {
        var (width, height) = Size;
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Bind();
        _gl.ReadPixels(
            0,
            0,
            (uint)width,
            (uint)height,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            (void*)bitmap.GetPixels()
        );
        var pixels = new Span<uint>((void*)bitmap.GetPixels(), width * height);
        // OpenGL gives the bottom row first. Reversing all pixels and then each row flips the
        // picture upright: with A B below C D, memory goes from A B C D to D C B A, then to C D A
        // B. A uint is a whole pixel, so its channels keep their order.
        pixels.Reverse();
        for (var row = 0; row < height; row++)
            pixels.Slice(row * width, width).Reverse();
        return bitmap;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_handle);
        _storage.ForEach(_gl.DeleteRenderbuffer);
    }

    private void Copy(uint destination, PixelRect from, PixelRect to, ClearBufferMask what)
    {
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, _handle);
        _gl.BindFramebuffer(GLEnum.DrawFramebuffer, destination);
        // The blit takes corners, not sizes: a rectangle at 10, 20 of 30 by 40 ends at 40, 60.
        // Nearest is the one filter allowed when depths are copied.
        _gl.BlitFramebuffer(
            from.X,
            from.Y,
            from.X + from.Width,
            from.Y + from.Height,
            to.X,
            to.Y,
            to.X + to.Width,
            to.Y + to.Height,
            what,
            GLEnum.Nearest
        );
    }

    private RenderTarget With(GLEnum attachment, GLEnum format, uint samples)
    {
        var storage = _gl.GenRenderbuffer();
        _storage.Add(storage);
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, storage);
        _gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer,
            samples,
            format,
            (uint)Size.Width,
            (uint)Size.Height
        );
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, storage);
        return this;
    }

    private RenderTarget With(GLEnum attachment, Texture texture)
    {
        _gl.FramebufferTexture2D(GLEnum.Framebuffer, attachment, GLEnum.Texture2D, texture.Handle, 0);
        return this;
    }
}
