/*
 * Builds the task popup and hands its parts to a UI.PopUp.Task. The fixed part shows a
 * description, a progress bar, an award and a button, and further tasks can be added to the same
 * content from a template. The Task is told when the popup starts to show and is closed along with
 * it.
 */
using static Tervalon.Content.ScreenKit;

namespace Tervalon.Content;

/// <summary>The task popup: orders from headquarters, their reward, and one button.</summary>
public static class TaskLayout
{
    public static void AddTo(Catalogue catalogue) => catalogue.AddPopup(UIConst.Popup_Task, Build);

    private static Popup Build()
    {
        var popup = Framed(
            Text().As(out var title),
            Card(
                    Showcase(Icon(MenuSymbol.Tasks), 140),
                    Text().Left().Wrapped().Named("Description").Growing().As(out var description)
                )
                .InRow(20),
            CountingBar(Theme.Green, 42).Named("Progress").As(out var progress),
            Well(
                    Text(131).Bold().Soft(),
                    Icon(60).As(out var icon),
                    Text().Title().Named("Amount").As(out var amount)
                )
                .InRow(Gap)
                .Named("Award"),
            ToDoButton().Named("ToDoButton").As(out var button)
        );
        // This needs the finished popup, because scrollContent is the popup's own content node:
        // listed tasks join the same column as the card and the award. AwardIcons is read by
        // position, with the coin at 0 and the diamond at 1, so a new icon belongs at the end.
        var task = new UI.PopUp.Task
        {
            renWuStr = TextKey(12520),
            desStr = TextKey(3009),
            renWuText = title,
            desText = description,
            scrollContent = popup.Content.Node,
            ItemTemplate = new(() => ListedTask().Node),
            AwardIcons = [Symbol.Coin, Symbol.Diamond],
            icon = icon,
            rewardCountText = amount,
            taskProgress = progress,
            toDoButton = button,
        };
        // Bound to the start of showing, so the Task gets its call at every opening and not just
        // when the popup is built.
        popup.ShowStarted.Bind(task.OnShow);
        return popup.ClosedBy(task.Close).Carrying(task);
    }

    /// <summary>White and without an outline, since the popup colours both the key and its word.</summary>
    private static Button ToDoButton() =>
        TextButton(Text(), Colour.White).Set(static button => button.Caption.Outline = 0);

    /// <summary>
    /// One listed task, with its text and progress on the left and a button 150 wide on the right.
    /// The award and the progress sit in groups with names of their own, so either can be handled
    /// as a whole. The column grows, which keeps the buttons in line whatever the length of the
    /// text.
    /// </summary>
    private static Widget ListedTask() =>
        Card(
                Column(
                        Text().Small().Left().Wrapped().Named("des"),
                        Row(Text().Small().Soft(), Icon(32).Named("Image"), Text().Bold().Named("award_text"))
                            .Aligned(Align.Left)
                            .Named("award_group"),
                        Row(
                                Bar(Theme.Green).Named("progressor").Growing(),
                                Text().Small().Bold().Named("progress_target_text")
                            )
                            .Named("progress_group")
                    )
                    .InColumn(4)
                    .Named("detail_group")
                    .Growing(),
                ToDoButton().Named("UIButton").Wide(150)
            )
            .InRow(Gap);
}
