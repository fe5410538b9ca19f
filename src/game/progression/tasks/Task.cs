namespace UI.PopUp;

/// <summary>
/// The task popup: what to do and what it pays, with one button that leads there or claims.
/// </summary>
public sealed class Task : Component
{
    private static readonly ButtonLook ToClaim = new(
        "text_3",
        Colour.Parse("#731400"),
        Colour.Parse("f6cb49")
    );
    private static readonly ButtonLook ToGo = new("text_4", Colour.Parse("#ffffff"), Colour.Parse("00C763"));

    private readonly List<Node> _items = [];

    /// <summary>The text keys of the title "task" and of the description before any task is shown.</summary>
    public required string renWuStr { get; init; }
    public required string desStr { get; init; }

    public required Label renWuText { get; init; }
    public required Label desText { get; init; }

    /// <summary>The parent of the list's rows, and where a claim's sound plays.</summary>
    public required Node scrollContent { get; init; }

    public required Template ItemTemplate { get; init; }

    /// <summary>The paths of the awards' pictures, from award type 1.</summary>
    public required IReadOnlyList<string> AwardIcons { get; init; }

    public required Image icon { get; init; }
    public required Label rewardCountText { get; init; }
    public required ProgressBar taskProgress { get; init; }
    public required Button toDoButton { get; init; }

    public void OnShow() => RefreshTaskUI(GameDataManager.instance.GetMapData().tasks);

    public void Close() => Node.Get<Popup>().Hide();

    /// <summary>The list form, for several tasks at once. A claim leaves the popup open.</summary>
    public void SetUI(List<TaskData> tasks)
    {
        while (_items.Count < tasks.Count)
            _items.Add(ItemTemplate.Spawn(scrollContent));
        foreach (var (index, row) in _items.Index())
        {
            row.Active = index < tasks.Count;
            if (row.Active)
                FillRow(row, CurrentTask.Of(tasks[index]));
        }
    }

    protected override void OnCreate()
    {
        renWuText.Say(renWuStr);
        desText.Say(desStr);
    }

    private void RefreshTaskUI(List<TaskData> tasks)
    {
        rewardCountText.Node.Parent?.Active = tasks is not [];
        taskProgress.Node.Active = toDoButton.Node.Active = tasks is not [];
        if (tasks is [])
        {
            desText.Say("text_3009");
            return;
        }

        var task = CurrentTask.Of(tasks[0]);
        desText.Say(task.Row.des);
        ShowAward(icon, task);
        rewardCountText.Text = "+" + Global.serializeNumber(task.Row.awardValue);
        taskProgress.Count(task.Progress.value, task.Target.targetValue);
        Wire(toDoButton, task, beforeClaim: Close);
    }

    private void FillRow(Node row, CurrentTask task)
    {
        var (award, progress) = (
            row.Child("detail_group/award_group"),
            row.Child("detail_group/progress_group")
        );
        var (value, target) = (task.Progress.value, task.Target.targetValue);
        row.LabelAt("detail_group/des").Say(task.Row.des);
        ShowAward(award.Child("Image").Get<Image>(), task);
        award.LabelAt("Text").Say("text_131");
        award.LabelAt("award_text").Text = Global.serializeNumber(task.Row.awardValue);
        progress.Child("progressor").Get<ProgressBar>().Count(value, target);
        progress.LabelAt("progress_target_text").Text = WidgetFilling.OutOf(value, target);
        Wire(row.Child("UIButton").Get<Button>(), task);
    }

    private void ShowAward(Image image, CurrentTask task) => image.Load(AwardIcons[task.Row.awardType - 1]);

    private void Wire(Button button, CurrentTask task, Action? beforeClaim = null)
    {
        var look = task.IsClaimable ? ToClaim : ToGo;
        button.Caption.Say(look.Word);
        (button.Caption.Colour, button.Colour) = (look.Ink, look.Face);
        button.Clicked.Replace(() =>
        {
            // The task may have been finished since it was drawn.
            if (task.IsClaimable)
            {
                beforeClaim?.Invoke();
                GetEarn(task);
            }
            else if (task.Target.GotoTarget())
                Close();
        });
    }

    private void GetEarn(CurrentTask task)
    {
        if (task.Award is not (RewardType.money or RewardType.diamond))
            return;
        task.GetEarn(scrollContent);
        OnShow();
    }

    private readonly record struct ButtonLook(string Word, Colour Ink, Colour Face);
}
