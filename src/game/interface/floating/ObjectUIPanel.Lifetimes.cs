namespace Tervalon.Game;

// How each display ends. A routine outlives a display that is taken away early, and then only returns its parameter.
public sealed partial class ObjectUIPanel
{
    private const float LingerSeconds = 0.1f;
    private const float FaceCheckSeconds = 0.1f;

    private IEnumerator<Wait> OnDelayHide(FollowStruct shown)
    {
        yield return Wait.Seconds(shown.Para.Duration + LingerSeconds);
        End(shown);
    }

    /// <summary>A face lasts as long as its need, and makes way for the student's other displays.</summary>
    private IEnumerator<Wait> OnExpressionLoop(FollowStruct shown, ExpressionParameter face)
    {
        while (shown.followTrans.IsAlive && IsShown(shown) && face.isAniShow())
        {
            shown.UIRectTrans.Node.Active = CountDisplays(shown.followTrans) == 1;
            yield return Wait.Seconds(FaceCheckSeconds);
        }
        face.StopAni();
        End(shown);
    }

    private IEnumerator<Wait> OnPropertyWord(FollowStruct shown, PropertyProgressParameter bars)
    {
        yield return Wait.Seconds(bars.Duration + LingerSeconds);
        foreach (var gain in bars.PropertyDomains)
        {
            if (!IsShown(shown))
                break;
            shown.UIRectTrans.Node.StopTweens();
            if (PropertyProgressParameter.ShowChange(shown.UIRectTrans.Node, gain))
                yield return Wait.Seconds(ObjUIParameter.FloatSeconds);
        }
        End(shown);
    }

    private bool IsShown(FollowStruct shown) => _activeObjUI[shown.Para.UIType].Contains(shown);

    private void End(FollowStruct shown)
    {
        RemoveAllObjUIByFollow(shown);
        RemovePara(shown.Para);
    }
}
