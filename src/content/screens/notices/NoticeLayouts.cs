/*
 * Builds two notices that need no answer, each a popup that carries the object running it. The
 * toast hands over just its label, while the broadcast also hands over its nodes and is started by
 * the popup's showing.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>The two passing notices: the toast and the broadcast banner.</summary>
public static class NoticeLayouts
{
    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddPopup(UIConst.Popup_Toast, Toast);
        catalogue.AddPopup(UIConst.Popup_Broadcast, Broadcast);
    }

    private static Popup Toast()
    {
        // Catching is turned off so that the pill does not take clicks from what lies under it.
        var pill = Glass(Text().Light().Wrapped().As(out var message))
            .Padded(40, 22)
            .Set(static glass => glass.Catches = false);
        return new Popup { StaysOnTop = true, Body = pill }
            .With(Group(pill).Sized(FramedPopup.FullWidth, 200).Pinned(Align.Centre, y: 200))
            .Carrying(new Toast { mText = message });
    }

    private static Popup Broadcast()
    {
        // The left pivot and the start point at the slot's right end make the message begin there,
        // and the slot clips whatever lies outside it.
        var message = Text().Light().Set(static label => label.Pivot = Align.Left);
        var slot = Group(Group(message).Named("Start").Sized(60).Pinned(Align.Right))
            .Named("Slot")
            .Sized(SysBroadcast.SlotWidth, 60)
            .Clipping();
        var banner = Glass(Icon(Symbol.Megaphone, 52), slot, Icon(Symbol.Right, 26).Tinted(Theme.Gold))
            .Named("Banner")
            .Padded(18, 4)
            .At(Align.Top, y: -250);

        var broadcast = new SysBroadcast
        {
            mRoot = message.Node,
            mContentLable = message,
            mBg = banner.Node,
            mShowCount = 2,
        };
        var popup = new Popup { Entrance = Entrance.Drop, Body = banner };
        popup.ShowStarted.Bind(broadcast.OnShow);
        return popup.With(banner).Carrying(broadcast);
    }
}
