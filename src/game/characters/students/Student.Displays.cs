/*
 * Turns a student's state into bars, a face or a speech bubble, and changes none of its needs.
 * Bars start from gains looked up in the store, which BarsFor raises by the room's bonuses and
 * sets against the present values. The hourly drain runs CheckBuff, which may show a face, and
 * then CheckStateToShowDialog, which may lead to a remark.
 */
using PropertyProgressDomain = Tervalon.Game.PropertyProgressParameter.PropertyProgressDomain;

namespace Objects;

// What floats over a student's head: its gains, its face and its talk.
public sealed partial class Student
{
    private const float LongestPauseBeforeComplaining = 1;

    /// <summary>Shows what the use of the target item brings, or with <paramref name="isRoom"/> its whole room.</summary>
    public void ShowMyPropertyUI(float checkTime, bool isRoom) =>
        ShowBars(GetPropertyUIDomain(TargetUid, isRoom), checkTime);

    public void ShowMyPropertyUIByItems(IEnumerable<uint> itemUids, float checkTime) =>
        ShowBars(BarsFor(Store.GetItemsRealValue(itemUids), TargetUid), checkTime);

    public List<PropertyProgressDomain> GetPropertyUIDomain(uint itemUid, bool isRoom) =>
        BarsFor(
            isRoom
                ? Store.GetRoomTotalItemValue(Global.GetRoomUid(itemUid))
                : Store.GetItemRealValue(itemUid),
            itemUid
        );

    /// <summary>Perhaps says something. Only registered students talk.</summary>
    public void ShowDialogBubble(DialogBubbleType type)
    {
        // BiYe and tuiXue speak before they call Unregister, or their farewell would stop here.
        if (!IsRegistered)
            return;
        var room = IsInRoom && Global.IsRoom(TargetUid) ? Campus.GetRoom(TargetUid) : null;
        // The chance is in percent: at 30, a draw of 30 still speaks and 31 stays silent.
        if (Remark.About(type, room) is not { } remark || remark.Chance < Dice.Range(0, 100))
            return;

        var bubble = ObjectUIPanel.GetObjUIParameter<DialogBubbleParameter>();
        bubble.Init(Config.DIALOG_SHOW_DURATION, remark.Text, remark.RoomType);
        EventManager.OnShowObjUI.BroadCastEvent(Node, bubble);
    }

    private List<PropertyProgressDomain> BarsFor(Dictionary<int, float> gains, uint placeUid)
    {
        // This raises the passed dictionary itself, and only the needs already in it.
        if (Campus.GetRoom(placeUid) is { } room)
            PropertyAddition(gains, room);

        List<PropertyProgressDomain> bars = [];
        foreach (var (id, gain) in gains)
        {
            var value = _property.GetPropertyValue(id);
            // The end value is a plain sum, without the buff tenths and the cap of addProperty.
            bars.Add(new((StudentPropertyName)id, 0, Full, value, value + gain));
        }
        return bars;
    }

    private void ShowFace(StudentPropertyName need)
    {
        var face = ObjectUIPanel.GetObjUIParameter<ExpressionParameter>();
        face.Init(this, need);
        EventManager.OnShowObjUI.BroadCastEvent(Node, face);
    }

    private void CheckStateToShowDialog()
    {
        // Mood goes first, so with both at 0 only mood is spoken of.
        if (_property.Mood == 0)
            ShowDialogBubble(DialogBubbleType.MoodWorst);
        else if (_property.Health == 0)
            ShowDialogBubble(DialogBubbleType.HealthWorst);
        else if (GameManager.IsInit && IsRegistered)
            After(Dice.Range(0, LongestPauseBeforeComplaining), ShowDialogDelay);
    }

    /// <summary>Complains of the lowest need, if that presses.</summary>
    private void ShowDialogDelay()
    {
        var value = _property.GetMin(out var need);
        // The need's number is the offset from the Clean entry, so DialogBubbleType must list each
        // group in the order of StudentPropertyName.
        if (value is > 0 and < PressingValue)
            ShowDialogBubble(
                (value < BadValue ? DialogBubbleType.CleanWorse : DialogBubbleType.CleanBad) + (int)need
            );
    }
}
