/*
 * Shows or hides the marks on three menu buttons: for an unbuilt building that the money covers,
 * for a neglected need among the students, and for a card countdown that has run out. Each handler
 * runs when its event, subscribed to in Subscribe, is broadcast; nothing here is checked frame by
 * frame, so a mark stays as it is until the next broadcast.
 */
namespace Tervalon.Game;

// The marks on the menu buttons that want attention.
public sealed partial class UIMainUICtrl
{
    private const string RedPoint = "redPoint";
    private const string NoTimeLeft = "00:00";

    /// <summary>At this share of the most that the students could have, a need is neglected.</summary>
    private const float NeglectedShare = 0.2f;

    private static readonly StudentPropertyName[] Needs =
    [
        StudentPropertyName.Clean,
        StudentPropertyName.Satiety,
        StudentPropertyName.Mood,
        StudentPropertyName.Health,
    ];

    private Node CardButton => Node.Child("RightBottom/CardButton");

    private static bool CanAffordABuilding()
    {
        var store = GameDataManager.instance;
        foreach (var building in store.GetMapData().buildings)
        {
            if (building.isBuilt == 1)
                continue;
            if (
                store.GetMoney()
                >= Config.GetBuidlingCost((BuildingID)building.id, store.GetBuildingIndex(building))
            )
                return true;
        }
        return false;
    }

    private void OnShowNewBuildingRedPoint() =>
        Node.Child($"RightTop/Btns/Btn_Achieve/{RedPoint}").Active = CanAffordABuilding();

    private void OnShowPropertyRedPoint()
    {
        // Without an entry for the role the mark keeps its last state.
        if (!GameManager.Instance.RoleDic.TryGetValue(RoleID.XueSheng, out var people))
            return;
        var students = people.OfType<Student>().Where(student => student.IsRegistered).ToList();
        var most = Config.STUDENT_PORPERTY_MAX * students.Count;
        // The count is tested first, so an empty campus turns the mark off without dividing by
        // zero. Otherwise one need is enough: with 10 students, its sum may be at most a fifth of
        // ten full values.
        Node.Child($"RightTop/Btns/Btn_JunYing/{RedPoint}").Active =
            students.Count > 0
            && Needs.Any(need => students.Sum(student => student.property[need]) / most <= NeglectedShare);
    }

    private void OnCardRedPointShow(string time)
    {
        // An empty time clears the label, and so does "00:00", which brings up the mark instead.
        CardButton.Child("Time").Get<Label>().Text = time is "" or NoTimeLeft
            ? ""
            : $"{time} {TextManager.instance.GetString("text_141")}";
        CardButton.Child(RedPoint).Active = time == NoTimeLeft;
    }
}
