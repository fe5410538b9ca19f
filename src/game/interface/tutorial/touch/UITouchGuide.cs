using System.Globalization;

namespace Guide;

/// <summary>
/// Points at a control of the interface, found by its path under the master canvas. Touching it works the
/// control. A control that does not show within about three seconds is passed over, so that a screen which
/// did not open never holds the tutorial up.
/// </summary>
public sealed class UITouchGuide : TouchGuide
{
    /// <summary>Tries of a tenth of a second before a missing control is passed over.</summary>
    public const int MostTries = 30;

    private UIPathType _uiPathType;
    private UICommentType _uiCommentType;
    private string _parentName = "";
    private string _path = "";
    private int _childIdx;
    private string _childPath = "";
    private float _delayTime;
    private Widget? _targetUI;

    /// <summary>The search gave up on a missing control, and the tutorial has moved on.</summary>
    private bool _hasGivenUp;

    public UIPathType PathType => _uiPathType;

    public UICommentType CommentType => _uiCommentType;

    public float DelayTime => _delayTime;

    /// <summary>The full path of the control, or of the list that holds it.</summary>
    public string FullPath => _parentName + _path;

    public string ChildPath => _childPath;

    public override void Parse(string[] data)
    {
        _uiPathType = Enum.TryParse(Entry(data, 1), out UIPathType path) ? path : UIPathType.Default;
        _uiCommentType = Enum.TryParse(Entry(data, 2), out UICommentType use) ? use : UICommentType.Default;
        (_parentName, _path) = (Entry(data, 3), Entry(data, 4));
        if (_uiPathType == UIPathType.Dynamic)
            (_childIdx, _childPath) = (Number(data, 5), Entry(data, 6));
        else if (
            float.TryParse(Entry(data, 5), NumberStyles.Float, CultureInfo.InvariantCulture, out var delay)
        )
            _delayTime = delay;
    }

    public override IEnumerator<Wait> StartUp()
    {
        _hasGivenUp = false;
        while (true)
        {
            if (_targetUI is { IsAlive: true })
            {
                var pointing = base.StartUp();
                while (pointing.MoveNext())
                    yield return pointing.Current;
                yield break;
            }
            Log.Debug("暂时没找到:_targetUI");
            var search = _uiPathType switch
            {
                UIPathType.Static => FindStatic(),
                UIPathType.Dynamic => FindDynamic(),
                _ => LookAgain(),
            };
            while (search.MoveNext())
                yield return search.Current;
            if (_hasGivenUp)
                yield break;
        }
    }

    public override void trigger()
    {
        switch (_uiCommentType)
        {
            // A click of its own would turn a toggle of no group off again.
            case UICommentType.UIToggle when _targetUI is Toggle toggle:
                toggle.IsOn = true;
                toggle.Clicked.Raise();
                break;
            case UICommentType.UIButton when _targetUI is Button button:
                button.Click();
                break;
            case UICommentType.UILvUpPanelCtrl:
                Canvas.Master?.Node.FindBelow<UILvUpPanelCtrl>()?.Hide(instantAction: false);
                break;
        }
    }

    /// <summary>The control's centre, and its larger side as the reach of a tap.</summary>
    protected override void Locate()
    {
        if (_targetUI is not { IsAlive: true } target)
            return;
        var rect = target.ScreenRect;
        targetScreenPos = rect.Centre;
        targetScreenSize = rect.Size;
        targetTouchRange = MathF.Max(rect.Width, rect.Height);
    }

    /// <summary>Whether a found object shows, as far as the step cares.</summary>
    public static bool IsVisible(Node? found) =>
        found switch
        {
            null => false,
            _ when found.Find<Pane>() is { } pane => found.IsLive && pane.IsVisible,
            _ when found.Find<Button>() is { } button => button.IsOnScreen && button.Enabled,
            _ => found.IsLive,
        };

    private static Node? UnderMaster(string path) =>
        path.TrimEnd('/') is { Length: > 0 } trimmed
            ? Canvas.Master?.Node.Find(trimmed)
            : Canvas.Master?.Node;

    private IEnumerator<Wait> FindStatic()
    {
        var parent = UnderMaster(_parentName);
        var tries = 0;
        if (_delayTime > 0)
            yield return Seconds(_delayTime);

        while (!IsVisible(parent))
        {
            Log.Debug($"Static parentUI暂时没找到:{_parentName}");
            parent ??= UnderMaster(_parentName);
            if (++tries >= MostTries)
            {
                GiveUp();
                yield break;
            }
            yield return Poll;
        }

        tries = 0;
        var control = UnderMaster(FullPath);
        while (!IsVisible(control))
        {
            Log.Debug($"Static targetUI暂时没找到:{_parentName}{_path}");
            if (++tries >= MostTries)
            {
                GiveUp();
                yield break;
            }
            control = control is { IsAlive: true } ? control : UnderMaster(FullPath);
            yield return Poll;
        }
        setTouch(control!);
        yield return Poll;
    }

    private IEnumerator<Wait> FindDynamic()
    {
        var parent = UnderMaster(_parentName);
        var tries = 0;
        while (!IsVisible(parent))
        {
            Log.Debug($"Dynamic parentUI暂时没找到:{_parentName}");
            parent ??= UnderMaster(_parentName);
            if (++tries >= MostTries)
            {
                GiveUp();
                yield break;
            }
            yield return Poll;
        }

        // A list that is still filling is waited for without limit: its rows come as the game needs them.
        if (UnderMaster(FullPath) is not { } list || list.Children.Count <= _childIdx)
        {
            yield return Poll;
            yield break;
        }
        var child = list.Children[_childIdx];
        var candidate = CandidateUnder(child);
        tries = 0;
        while (!IsVisible(candidate))
        {
            Log.Debug($"Dynamic targetUI暂时没找到:{_childPath}");
            if (++tries >= MostTries)
            {
                GiveUp();
                yield break;
            }
            candidate ??= CandidateUnder(child);
            yield return Poll;
        }
        setTouch(candidate!);
        yield return Poll;
    }

    private Node? CandidateUnder(Node child) => _childPath.Length == 0 ? child : child.Find(_childPath);

    /// <summary>A path type that reads as neither: the step looks again, and never shows the finger.</summary>
    private static IEnumerator<Wait> LookAgain()
    {
        yield return Poll;
    }

    private void setTouch(Node control)
    {
        _targetUI = control.Find<Widget>();
        Locate();
        Log.Debug($"设置touch屏幕位置:{targetScreenPos}");
    }

    private void GiveUp()
    {
        _hasGivenUp = true;
        Runner.nextStep();
    }
}
