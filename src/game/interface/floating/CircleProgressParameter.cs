namespace Tervalon.Game;

/// <summary>A circle that fills while somebody is busy.</summary>
public sealed class CircleProgressParameter() : ObjUIParameter(UIConst.ObjectUIType.CircleProgress)
{
    public void Init(float duration) => Duration = duration;
}
