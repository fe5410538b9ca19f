/*
 * Fills a progress circle from empty to full over the time given to Init, which must come before
 * SetAni.
 */
namespace Tervalon.Game;

/// <summary>A circle that fills while somebody is busy.</summary>
public sealed class CircleProgressParameter() : ObjUIParameter(UIConst.ObjectUIType.CircleProgress)
{
    public void Init(float duration) => Duration = duration;

    public override Template GetTemplate(ObjectUIPanel panel) => panel.circleProgressorTemplate;

    public override void SetAni(Node display)
    {
        var circle = display.Get<ProgressBar>();
        circle.Snap(0);
        // A duration of 6 at clock scale 2 fills in 3.
        circle.Duration = Duration / Clock.Scale;
        circle.Value = 1;
    }
}
