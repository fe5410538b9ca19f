namespace Brim.Manager;

// The guides that the game asks for when their moment has come.
public sealed partial class GuideManager
{
    /// <summary>The money that a player needs for the clinic guide.</summary>
    private const float ClinicMoney = 5000;

    /// <summary>The task after which the clinic is built.</summary>
    private const int TaskBeforeClinic = 33;

    private const float TriggerPollSeconds = 1;

    private const int SecondStarGuide = 300;

    private bool _isTriggering;

    /// <summary>Asks for a guide. It is dropped if it is completed or another one runs.</summary>
    public void TriggerGuideInGame(GuideId guideType, bool force)
    {
        var id = (int)guideType;
        switch (guideType)
        {
            case GuideId.UpToStar:
                id = (int)Store.GetStarByMap(Global.curMapID) switch
                {
                    1 => (int)GuideId.UpToStar,
                    3 => SecondStarGuide,
                    _ => 0,
                };
                if (id == 0)
                    return;
                force = false;
                break;
            case GuideId.UpToMoney:
                if (!IsClinicDue)
                    return;
                force = false;
                break;
        }
        if (!_isTriggering)
            Run(TriggerFunctionGuide(id, force));
    }

    /// <summary>Starts a guide once no popup, card collection or drawer is in the way, unless forced.</summary>
    public IEnumerator<Wait> TriggerFunctionGuide(int guideId, bool force)
    {
        _isTriggering = true;
        try
        {
            if (IsDropped(guideId))
                yield break;
            while (!force && IsScreenBusy)
                yield return Wait.Seconds(TriggerPollSeconds);

            // Another guide may have begun while this one waited; the later request gives way.
            if (IsDropped(guideId) || !GameManager.HasInstance())
                yield break;
            ShowCanvas(true);
            _stepIdx = 0;
            Store.SetGuideStepId(guideId);
            startUp();
        }
        finally
        {
            _isTriggering = false;
        }
    }

    private static bool IsDropped(int guideId) =>
        IsRunning || Store.GetData().completeGuideIds.Contains(guideId);

    private static bool IsScreenBusy =>
        Popup.CurrentQueued is { IsVisible: true } || CardSystem.CardIsOpen || Drawer.AnyOpen;

    private static bool IsClinicDue =>
        Store.GetMoney() >= ClinicMoney
        && Store.GetMapData().taskCompletedIds.Contains(TaskBeforeClinic)
        && !Store
            .GetMapData()
            .buildings.Exists(building => building.id == (int)BuildingID.Clinic && building.isBuilt == 1);
}
