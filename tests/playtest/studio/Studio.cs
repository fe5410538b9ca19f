using SkiaSharp;

namespace Tervalon.Playtest;

/// <summary>
/// Photographs the current host with the game's own renderer, in a window that is never shown.
/// </summary>
public sealed partial class Studio(Renderer renderer, ShotOrder order, string setName) : IDisposable
{
    private TestHost? _host;
    private Camera? _camera;

    public PixelSize Size => order.Size;

    /// <summary>The language that was asked for, for shots that boot a game of their own.</summary>
    public DeviceFacts Device => CommonOptions.DeviceSpeaking(order.Language);

    /// <summary>
    /// The host being photographed: an empty one with the game's content, unless one was brought.
    /// </summary>
    public TestHost Host => _host ?? Open(GameContent.Catalogue);

    /// <summary>Replaces the host by an empty one.</summary>
    public TestHost Open(Catalogue catalogue)
    {
        var host = Use(() => new TestHost(catalogue));
        host.Host.Provide(Device);
        return host;
    }

    /// <summary>Replaces the host by the whole game, in the language and window that were asked for.</summary>
    public TestGame Boot(Action<SaveData>? save = null, float? money = null) =>
        Use(() =>
            TestGame.Boot(save, money, options => options with { ScreenSize = Size.Vector }, Device.Language)
        );

    /// <summary>Replaces the host by one that the studio will dispose of.</summary>
    public T Use<T>(Func<T> start)
        where T : TestHost
    {
        Dispose();
        var host = start();
        host.Host.ScreenSize = Size.Vector;
        _host = host;
        return host;
    }

    /// <summary>Whether a picture was asked for; worth knowing before a long preparation.</summary>
    public bool Wants(string name) => order.Touches($"{setName}-{name}");

    /// <summary>
    /// Looks at a point as the campus camera does, with a camera that overrules the game's.
    /// </summary>
    /// <param name="zoom">Half the height of the view, in world units.</param>
    public void Aim(Vector3 point, float zoom)
    {
        _camera ??= Host.Add(new Camera { Priority = int.MaxValue, Background = Palette.Sky });
        _camera.Aim(point, zoom);
    }

    /// <summary>Gives the view back to the game's own camera.</summary>
    public void StopAiming()
    {
        _camera?.Node.Destroy();
        _camera = null;
    }

    /// <inheritdoc cref="Lighting.SetNight"/>
    public void SetNight(float night, params ReadOnlySpan<string> otherLitMaterials)
    {
        Host.Host.MakeCurrent();
        Lighting.SetNight(night, otherLitMaterials);
    }

    /// <summary>Saves the screen as it is now, as "SET-NAME.png".</summary>
    public void Save(string name)
    {
        if (!Wants(name))
            return;
        Host.Host.ScreenSize = Size.Vector;
        using var picture = Capture(Size, Interface.Current.Draw());
        Write(name, picture);
    }

    public void Dispose()
    {
        var host = _host;
        (_host, _camera) = (null, null);
        host?.Dispose();
    }

    private SKBitmap Capture(PixelSize size, DrawList overlay)
    {
        do renderer.Draw(size, overlay);
        while (!renderer.IsComplete);
        Host.Log.ThrowOnErrors();
        return renderer.Capture();
    }

    private void Write(string name, SKBitmap picture)
    {
        var path = Path.Combine(order.Folder.FullName, $"{setName}-{name}.png");
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        Console.WriteLine(path);
    }
}
