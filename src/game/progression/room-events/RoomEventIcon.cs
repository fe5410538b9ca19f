using System.Globalization;

namespace Managers;

/// <summary>
/// The icon of one room's event. It counts down half a minute, then asks the player what to do about it;
/// a tap asks at once.
/// </summary>
public sealed class SpecialItem : Component
{
    private const int Seconds = 30;

    private Button? mButton;
    private Label? _CD;
    private int curTime = Seconds;
    private float nextTime = 1;

    public bool isCding { get; set; }

    /// <summary>The room whose event this is, from the icon's name.</summary>
    public int RoomId => int.Parse(Node.Name, CultureInfo.InvariantCulture);

    /// <summary>The player asked about the event.</summary>
    public void OnShow()
    {
        Dialog?.OnShow(this);
        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_EventUIDialog);
    }

    protected override void OnCreate()
    {
        mButton = Node.Get<Button>();
        _CD = Node.Child("time/Text").Get<Label>();
        mButton.Clicked.Bind(OnShow);
        isCding = true;
    }

    protected override void OnFrame()
    {
        if (!isCding || _CD is null)
            return;
        if (curTime > 0)
        {
            _CD.Node.Parent!.Active = true;
            for (nextTime -= Clock.Delta; nextTime <= 0 && curTime > 0; nextTime++)
            {
                curTime--;
                _CD.Text = TimeUtil.TimeFormatToMinSeconds(curTime);
            }
        }
        if (curTime > 0)
            return;

        (curTime, isCding) = (Seconds, false);
        _CD.Node.Parent!.Active = false;
        Dialog?.TimeEndShow(this);
        EventManager.OnPopUI.BroadCastEvent(UIConst.Popup_EventUIDialog);
    }

    /// <summary>The dialog, which the icon hands itself to so that the dialog knows which room it is about.</summary>
    private static EventUIDialog? Dialog =>
        PopUpManager.GetInstance().GETPopUI(UIConst.Popup_EventUIDialog)?.Node.Get<EventUIDialog>();
}
