namespace Brim.Manager;

// Routines that the game does not start: campus events, the quiz, dormitory rubbish and the map tutorial.
public sealed partial class GameManager
{
    private const int QuizTutorialStep = 6;
    private const int QuizNoticeSeconds = 60;
    private const int LastOpeningTutorialStep = 98;

    /// <summary>
    /// Starts a good or a bad campus event every few minutes, and drives it until it is over.
    /// </summary>
    public IEnumerator<Wait> SpecialEvent()
    {
        var events = SpecialEventManager.instance;
        events.ResetSEManager();
        while (true)
        {
            while (!IsPlayerFree || events.State == SpecialEventRunState.Wait)
                yield return OneSecond;
            if (events.State == SpecialEventRunState.Idle)
            {
                yield return Wait.Seconds(Global.SpecialEventInterval());
                StartSE();
            }
            while (events.State == SpecialEventRunState.PrePare)
            {
                yield return OneSecond;
                StartSE();
            }
            while (events.State == SpecialEventRunState.Running)
            {
                yield return OneSecond;
                events.Running();
            }
        }
    }

    /// <summary>
    /// Shows the quiz notice every few minutes, once the opening tutorial is far enough along.
    /// </summary>
    public IEnumerator<Wait> CheckAnswerEvent()
    {
        while (GameDataManager.instance.GetGuideStepId() < QuizTutorialStep)
            yield return Wait.Seconds(10);
        yield return Wait.Seconds(Dice.Range(10f, 60f));
        while (true)
        {
            EventManager.OnLeftUIShow.BroadCastEvent(UIMainUICtrl.LeftUIName.Answer, QuizNoticeSeconds);
            yield return Wait.Seconds(Dice.Range(140f, 200f));
        }
    }

    /// <summary>Puts the saved rubbish back in the dormitories and lets more gather.</summary>
    public IEnumerator<Wait> CreateCurMapRubbish()
    {
        while (!IsPlayerFree)
            yield return OneSecond;
        var dormitories = GetBuildings(BuildingID.Dormitory);
        dormitories.ForEach(dormitory => dormitory.InitRubbishUI());
        yield return Wait.Seconds(5);
        dormitories.ForEach(dormitory => dormitory.StartCreateRubbish());
    }

    /// <summary>Starts the campus-map tutorial for a player who has finished the opening one.</summary>
    public IEnumerator<Wait> ChangeMapGuide()
    {
        if (
            Global.curMapID != MapID.JunShi
            || GameDataManager.instance.GetGuideStepId() <= LastOpeningTutorialStep
        )
            yield break;
        while (!IsPlayerFree || Popup.CurrentQueued is not null)
            yield return OneSecond;
        GuideManager.GetInstance().TriggerGuideInGame(GuideManager.GuideId.ChangeMapComplete, force: false);
    }

    private static void StartSE()
    {
        if (Global.GetSpecialEventType() == SpecialEventType.Good)
            SpecialEventManager.instance.StartGoodSE();
        else
            SpecialEventManager.instance.StartBadSE();
    }
}
