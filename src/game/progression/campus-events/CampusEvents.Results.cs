namespace Managers;

// How an event ends: the dialog's buttons, and what the player gains or loses by them.
public sealed partial class SpecialEventManager : IRewardAdCallBack
{
    private Popup? _popupHandler;

    /// <summary>Where the reports say that the dialog's video was shown: the ad type that the dialog was given.</summary>
    private int VideoLocation => (int)_curStep;

    /// <summary>The dialog's OK: it closes, and the step it showed takes its course.</summary>
    public void OkCallBack(Popup popup)
    {
        popup.Hide();
        GetResult(isWatched: false);
    }

    /// <summary>
    /// The dialog's video button, offered once an event has run out: a video gives the player another go at a
    /// good event, and lets a bad one pass without its cost. The dialog stays open until the video is over.
    /// </summary>
    public void AdCallBack(Popup popup)
    {
        _popupHandler = popup;
        AdManager.GetInstance().ShowVideo(this);
    }

    public void WatchSuccess(int plf, string codeId)
    {
        VideoReport.Watched(VideoLocation, plf, codeId);
        _popupHandler?.Hide();
        GetResult(isWatched: true);
    }

    public void WatchFailed(int opt, int errorCode, int plf, string codeId) =>
        VideoReport.Failed(VideoLocation, opt, errorCode, plf, codeId);

    /// <summary>
    /// Pays an award, or takes it when it is negative. Buffs touch only the people of a bad event; a good
    /// event's buff is a building's, which only a success would start.
    /// </summary>
    public void GetAward(SpecialAwardType awardType, float num)
    {
        var store = GameDataManager.instance;
        var effects = EffectManager.GetInstance();
        switch (awardType)
        {
            case SpecialAwardType.Money when num > 0:
                effects.PlayParticle(
                    EffectManager.ParticleName.UIMoney,
                    delayAction: () => store.AddMoney(num)
                );
                break;
            case SpecialAwardType.Money:
                store.AddMoney(num);
                break;
            case SpecialAwardType.Diamond when num > 0:
                effects.PlayParticle(
                    EffectManager.ParticleName.UIDiamond,
                    delayAction: () => store.AddDiamond((int)num)
                );
                break;
            case SpecialAwardType.MoneyBuff when _curSpecial is SpecialBad:
                store.AddMoney(num);
                break;
            case >= SpecialAwardType.CleanBuff
            and <= SpecialAwardType.StudyBuff when _curSpecial is SpecialBad bad:
                var property = StudentPropertyName.Clean + (awardType - SpecialAwardType.CleanBuff);
                foreach (var student in bad.GetTargetRoles().OfType<Student>())
                    student.PropertyAddByItem(property, num);
                break;
        }
    }

    private void GetResult(bool isWatched)
    {
        if (_curSpecial is not { } current)
            return;
        if (_curStep == SEStep.Normal)
        {
            State = SpecialEventRunState.Running;
            return;
        }

        if (isWatched && current is SpecialGood)
        {
            // The same scene goes on for another minute.
            (State, _curStep, _timer) = (SpecialEventRunState.Running, SEStep.Normal, 0);
            EventManager.OnLeftUIShow.BroadCastEvent(current.Notice, EventSeconds);
            return;
        }

        State = SpecialEventRunState.Idle;
        if (current is SpecialBad && !isWatched)
            GetAward(current.failAwardDomain.type, current.failAwardDomain.value);
        current.End();
        _curSpecial = null;
    }
}
