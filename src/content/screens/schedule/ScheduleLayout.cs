/*
 * Builds the timetable popup and registers it with an icon alias for every activity. The upper
 * part shows the clock, a progress bar and the current entry, and the lower part is a scrolling
 * list. Build passes these to a Schedule, which is told when the popup starts to show and when it
 * closes.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>The timetable popup: the time and the current activity, over the whole day's list.</summary>
public static class ScheduleLayout
{
    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddPopup(UIConst.Popup_Schedule, Build);
        // The path ends in the activity's number, not its name: an activity whose value is 3 is
        // found at "Image/CurScheduleIcon/3". Renumbering the enum would move the icons.
        foreach (var activity in MenuSymbol.Activities)
            catalogue.AddPictureAlias($"Image/CurScheduleIcon/{(int)activity}", MenuSymbol.Of(activity));
    }

    private static Popup Build()
    {
        var popup = Framed(
            Text().As(out var title),
            FramedPopup.FullWidth,
            FramedPopup.FullHeight,
            Well(
                Row(
                    Icon(Symbol.Clock),
                    Text().Title().Wide(130).Named("TimeText").As(out var time),
                    Bar(Theme.Orange, 46)
                        .Growing()
                        .With(Row(Icon(34).Named("Image"), Text().Small().Light()).Named("Activity"))
                        .As(out var progress)
                ),
                Entry().Named("Current").Tinted(Theme.Gold.Lighter(0.6f)).As(out var current)
            ),
            Text(12020).Bold().Soft(),
            Scroll(Column().InColumn(8)).As(out var list)
        );
        // The list starts empty. Its template calls the same Entry that made the current item, so
        // both have the same children under the same names and can be filled in the same way.
        var schedule = new Schedule
        {
            TitleText = title,
            TimeText = time,
            TimeProgressor = progress,
            CurTargetScheduleItem = current.Node,
            ScrollView = list,
            ScheduleItemTemplate = new(() => Entry().Node),
        };
        popup.ShowStarted.Bind(schedule.OnShow);
        return popup.ClosedBy(schedule.Close).Carrying(schedule);
    }

    /// <summary>
    /// Tinting and naming are left to the caller, as the current entry needs both and the listed
    /// ones do not.
    /// </summary>
    private static Image Entry() =>
        ListRow(
                Icon(64).Named("Image"),
                Text(),
                Text().Small().Soft().Left().Wrapped().Named("des"),
                Patch(Theme.Slate, Skins.Round)
                    .Named("time_bg")
                    .Sized(186, 42)
                    .Padded(12, 0)
                    .With(Text().Small().Bold().Tinted(Theme.Cream))
            )
            .Padded(new Edges(16, 8, 16, 12));
}
