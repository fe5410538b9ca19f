namespace Constant.UI.PopUp;

/// <summary>The developer panel's operations, which change the game directly for trying things out.</summary>
public sealed partial class DebugPanel : Component
{
    private const float LowProperty = 40;
    private const int Fragments = 100;
    private const int HeroQualities = 3;

    /// <summary>A saved guide step at which no guide runs.</summary>
    private const int NoTutorial = 99;

    private static GameDataManager Store => GameDataManager.instance;

    private static GameManager Campus => GameManager.Instance;

    public void AddMoney(float num) => Store.AddMoney(num);

    public void AddDiamond(int num) => Store.AddDiamond(num);

    /// <summary>Adds merit.</summary>
    public void AddMirat(int num) => Store.AddMerit(num);

    public void AddPopulation(int num) => Store.AddPopulation(num);

    /// <summary>Wipes the game and quits.</summary>
    /// <param name="flag">The new game starts with the tutorial.</param>
    public void ClearData(bool flag)
    {
        Store.Clear();
        HeroDataManager.instance.Clear();
        TroopsDataManager.instance.Clear();
        LeveDesignManager.instance.Clear();
        Settings.SetInt(Global.CurMapKey, (int)Global.curMapID);
        Store.SetGuideStepId(flag ? (int)GuideManager.GuideId.BaoDao : NoTutorial);
        Host.Current.Quit();
    }

    public void AddHour(int hour) => TimeManager.GetInstance().DebugAddHour(hour);

    /// <summary>Makes the next offline check count the longest absence.</summary>
    public void AddOfflineTime() => Store.SetOfflineTime(LeavingTime.Write(DateTime.MinValue));

    public void speedUp(float speed) => Clock.Scale = speed;

    public void MaxStudentProperty(StudentPropertyName propertyName) =>
        SetProperty(propertyName, Config.STUDENT_PORPERTY_MAX);

    public void MinStudentProperty(StudentPropertyName propertyName)
    {
        if (propertyName != StudentPropertyName.Study)
            SetProperty(propertyName, LowProperty);
    }

    public void ShowAd(AdType adType) => EventManager.OnAdsArrive.BroadCastEvent(adType);

    /// <summary>Switches the whole interface off, until a building or a room is tapped.</summary>
    public void HideUI()
    {
        Node.Get<Popup>().Hide();
        Canvas.Master?.Node.Active = false;
    }

    /// <summary>Puts a student in every free bed.</summary>
    public void MaxStudent()
    {
        for (var free = Campus.GetIdleItemPointAmount(ItemID.Chuang, RoleID.XueSheng); free > 0; free--)
        {
            var record = new StudentData
            {
                registerUid = Campus.RoleRegisterPoint(ItemID.Chuang, RoleID.XueSheng),
            };
            Store.GetMapData().students.Add(record);
            Spawner.Instance.CreateStudent(record);
        }
        EventManager.OnStudentInfoChange.BroadCastEvent();
    }

    public void CloseGoWarCD() => EventManager.OnCloseGoWarTime.BroadCastEvent();

    public void BackOnLevel() => LeveDesignManager.instance.BackOnLevel();

    /// <summary>Adds hero fragments of every quality.</summary>
    public void AddSuipian()
    {
        for (var quality = 0; quality < HeroQualities; quality++)
            HeroDataManager.instance.AddSuiPianByQuality(quality, Fragments);
    }

    private static void SetProperty(StudentPropertyName name, float value)
    {
        foreach (var person in Campus.People(RoleID.XueSheng))
            (person as Student)?.SetProperty(name, value);
    }
}
