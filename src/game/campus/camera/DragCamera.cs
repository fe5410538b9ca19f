namespace Tervalon.Game;

/// <summary>Lets the player drag the map, except during a battle or a move that was asked for.</summary>
public sealed class DragCamera : DragPan
{
    protected override void OnLateFrame()
    {
        if (CameraCtrl.Instance.IsFocus || GameManager.Instance.IsBattle)
            return;
        base.OnLateFrame();
        EventManager.OnMoveCamera.BroadCastEvent();
    }
}
