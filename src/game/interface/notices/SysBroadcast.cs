namespace UI.PopUp;

/// <summary>
/// A banner whose message scrolls past a few times. Tapping it shows the place that the message is about.
/// </summary>
public sealed class SysBroadcast : Component
{
    /// <summary>The width of the slot that the message passes through.</summary>
    public const int SlotWidth = 450;

    private int mTextLength;
    private float mTimeLen;
    private float mElapsedTime;
    private int mCurShowCount;
    private bool mIsShow;
    private Vector3 mClickPos;

    /// <summary>What scrolls. At a local x of 0 it lies just beyond the slot's right end.</summary>
    public required Node mRoot { get; init; }

    public required Label mContentLable { get; init; }

    public required Node mBg { get; init; }

    /// <summary>How many times the message passes.</summary>
    public required int mShowCount { get; init; }

    /// <summary>In canvas units per second.</summary>
    public int mSpeed { get; init; } = 80;

    public void SetContent(string msg, Vector3 clickPos) => (mContentLable.Text, mClickPos) = (msg, clickPos);

    public void OnShow()
    {
        mTextLength = (int)MathF.Ceiling(mContentLable.PreferredWidth);
        mContentLable.Wide(mTextLength);
        mTimeLen = (float)(mTextLength + SlotWidth) / mSpeed;
        (mElapsedTime, mCurShowCount, mIsShow) = (0, 0, true);
    }

    public void Hide()
    {
        Node.Find<Popup>()?.Hide();
        mIsShow = false;
    }

    protected override void OnCreate() => PointerEventRelay.Get(mBg).onClick = OnClick;

    protected override void OnLateFrame()
    {
        if (!mIsShow)
            return;
        mElapsedTime += Clock.Delta;
        if (mElapsedTime > mTimeLen)
            (mElapsedTime, mCurShowCount) = (0, mCurShowCount + 1);
        if (mCurShowCount >= mShowCount)
            Hide();
        mRoot.LocalPosition = mRoot.LocalPosition with { X = -mElapsedTime * mSpeed };
    }

    private void OnClick(Node background) =>
        EventManager.OnCameraFocus.BroadCastEvent(mClickPos, CameraCtrl.FocusPos.Center, false);
}
