namespace UI.PopUp;

/// <summary>A category on the management popup's build page, which folds out to show its buildings.</summary>
public sealed class uiBuildingHead : Component
{
    public const float FoldedHeight = 150;

    private const float OpenHeight = 750;
    private const int FirstNameText = 2442;
    private const int FirstDescriptionText = 2446;

    private readonly List<Node> mChilds = [];

    public required Image mHead { get; init; }
    public required Label mName { get; init; }
    public required Label mDesc { get; init; }

    /// <summary>The controls that fold it out and in.</summary>
    public required Node mShow { get; init; }
    public required Node mHide { get; init; }

    /// <summary>The area of the rows, and their parent within it.</summary>
    public required Node mRoot { get; init; }
    public required Node mContent { get; init; }

    /// <summary>Says that one of its buildings can be afforded.</summary>
    public required Node mRedPoint { get; init; }

    public Widget mRt => Node.Get<Widget>();

    public GuanLi.OnSelectedItem? onSelected { get; set; }

    /// <param name="type">0 general, 1 army, 2 navy, 3 air force.</param>
    public void Init(int type)
    {
        mHead.Load($"Image/BuildingIcon/type{type}");
        mName.Say($"{TextManager.KeyPrefix}{FirstNameText + type}");
        mDesc.Say($"{TextManager.KeyPrefix}{FirstDescriptionText + type}");
    }

    public void AddChild(Node obj) => mChilds.Add(obj);

    /// <summary>Folds it out.</summary>
    public void OnClick()
    {
        SetOpen(true);
        onSelected?.Invoke(this);
    }

    /// <summary>Folds it in.</summary>
    public void OutClick() => SetOpen(false);

    /// <summary>Takes away the rows, and the red point with them.</summary>
    public void HideRedPoint()
    {
        mRedPoint.Active = false;
        Global.Remove(mChilds, 0, mChilds.Count);
    }

    /// <summary>Once any row has asked for the red point, it stays.</summary>
    public void SetRedPoint(bool bShow) => mRedPoint.Active |= bShow;

    private void SetOpen(bool isOpen)
    {
        mRt.Size = new(0, isOpen ? OpenHeight : FoldedHeight);
        (mRoot.Active, mHide.Active, mShow.Active) = (isOpen, isOpen, !isOpen);
    }
}
