namespace Tervalon.Game;

/// <summary>Lets the player zoom the map, except during a battle.</summary>
public sealed class PinchCamera : PinchZoom
{
    protected override void OnLateFrame()
    {
        if (!GameManager.Instance.IsBattle)
            base.OnLateFrame();
    }
}
