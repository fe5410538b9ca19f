namespace Managers;

// How an event ends: the dialog's buttons, and what the player gains or loses by them.
public sealed partial class SpecialEventManager
{
    private Popup? _popupHandler;

    /// <summary>The dialog's OK: it closes, and the step it showed takes its course.</summary>
    public void OkCallBack(Popup popup)
    {
        popup.Hide();
        GetResult(isWatched: false);
    }

    /// <summary>The dialog's video button. No video is offered for an event, so the dialog is only kept.</summary>
    public void AdCallBack(Popup popup) => _popupHandler = popup;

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

        State = SpecialEventRunState.Idle;
        if (isWatched)
            _popupHandler?.Hide();
        if (current is SpecialBad && !isWatched)
            GetAward(current.failAwardDomain.type, current.failAwardDomain.value);
        current.End();
        _curSpecial = null;
    }
}
