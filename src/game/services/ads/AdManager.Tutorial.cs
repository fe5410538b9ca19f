namespace Brim.Manager;

// The first offer on the map comes at a set point of the tutorial.
public sealed partial class AdManager
{
    private const int FirstOfferGuide = (int)GuideManager.GuideId.XiuJian;
    private const float GuidePollInterval = 0.5f;

    /// <summary>Raises the school master's offer once, when the tutorial reaches the building step.</summary>
    internal static IEnumerator<Wait> BringFirstOffer()
    {
        while (!Global.IsLoadDone)
            yield return Wait.Seconds(GuidePollInterval);

        var store = GameDataManager.instance;
        do yield return Wait.Seconds(GuidePollInterval);
        while (GuideManager.IsRunning && store.GetGuideStepId() < FirstOfferGuide);

        if (GuideManager.IsRunning && store.GetGuideStepId() == FirstOfferGuide)
            EventManager.OnAdsArrive.BroadCastEvent(AdType.Right_AD_Money_1);
    }
}
