namespace Tervalon.Platform;

/// <summary>
/// Something an <see cref="Image"/> can show. It only describes; the renderer makes the pixels when needed.
/// </summary>
public abstract class Picture(string name, Vector2 size)
{
    public string Name { get; } = name;

    /// <summary>The native size in canvas units.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>The picture at a resource path: one from the catalogue, or else the SVG file there.</summary>
    public static Picture? Find(string path) => Resources.Load<Picture>(path) ?? SvgPicture.Read(path);
}
