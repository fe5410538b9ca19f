using System.Text.Json.Serialization;

namespace Brim.Data;

/// <summary>
/// The whole saved game. In it and its records, a default of -1 or "" marks a field that an older save lacks;
/// <c>CheckProperty</c> fills those in from the record at the same place in the initial save.
/// </summary>
public sealed class SaveData
{
    public const int CardBoxCount = 4;

    public float diamond = -1;
    public float money = -1;

    /// <summary>When the player left, as the decimal text of <see cref="DateTime.ToBinary"/>.</summary>
    public string offLineTime = "";

    public int offLineHour;
    public int guideStepId = -1;
    public List<int> completeGuideIds = [];
    public List<MapData> maps = [];
    public Dictionary<int, CardData> CardSaveDic = [];
    public Dictionary<int, CardBoxData> CardBoxSaveDic = [];
    public List<LevelDesData> LevelSaveList = [];
    public string lastOpenCardDate = "";
    public string lastLoginDate = "";
    public int loginDays;
    public Dictionary<int, AdData> AdDataDic = [];

    [JsonConstructor]
    public SaveData() { }

    /// <summary>A new game. It takes over the template's records rather than copying them.</summary>
    public SaveData(SaveData template)
    {
        diamond = template.diamond;
        money = template.money;
        offLineTime = template.offLineTime;
        offLineHour = template.offLineHour;
        guideStepId = template.guideStepId;
        completeGuideIds = [.. template.completeGuideIds];
        maps = [.. template.maps];
        CardSaveDic = new(template.CardSaveDic);
        CardBoxSaveDic = new(template.CardBoxSaveDic);
        LevelSaveList = [.. template.LevelSaveList];
        lastOpenCardDate = template.lastOpenCardDate;
        lastLoginDate = template.lastLoginDate;
        loginDays = template.loginDays;
        AdDataDic = new(template.AdDataDic);
    }

    public void CheckProperty(SaveData template)
    {
        Missing.Fill(ref diamond, template.diamond);
        Missing.Fill(ref offLineHour, template.offLineHour);
        Missing.Fill(ref guideStepId, template.guideStepId);
        if (offLineTime == "")
            offLineTime = template.offLineTime;
        Missing.Complete(maps, template.maps);
        for (var box = 1; box <= CardBoxCount; box++)
            CardBoxSaveDic.TryAdd(box, new CardBoxData());
    }
}
