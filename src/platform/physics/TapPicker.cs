namespace Tervalon.Platform;

/// <summary>While live, hands each tap that the interface did not catch to the nearest <see cref="TapArea"/> under it.</summary>
public sealed class TapPicker : Component
{
    protected override void OnActivate() => TouchInput.Current.Tapped += Pick;

    protected override void OnDeactivate() => TouchInput.Current.Tapped -= Pick;

    private static void Pick(Finger finger)
    {
        if (Camera.Main is { } camera)
            TapArea.FirstAlong(camera.ScreenRay(finger.Position))?.Tap();
    }
}
