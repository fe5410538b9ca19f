namespace Tervalon.Game;

// The bars that rise under the money to say what was earned and spent, stay a moment, and slide away.
public sealed partial class UIMainUICtrl
{
    private const float EarnSpacing = 45;
    private const float EarnMoveSeconds = 0.5f;
    private const float EarnStagger = 0.1f;
    private const float EarnStaySeconds = 2;
    private const float EarnAwayX = -400;

    private static readonly Colour EarnBg_Earn = Colour.Rgb(0x29B921);
    private static readonly Colour EarnBg_Cost = Colour.Rgb(0xF52B35);

    private readonly Queue<EarnBarInfo> earnPool = [];

    /// <summary>From top to bottom.</summary>
    private readonly List<EarnBarInfo> earnList = [];

    /// <summary>An image with the children "MoneyImg", "MeritImg", "earnnum" and "des".</summary>
    public required Template EarnTemplate { get; init; }

    private void OnShowEarnUI(CurrencyType type, float num, string des)
    {
        if (num == 0)
            return;

        var group = Node.Child("LeftTop/EarnGroup").Get<Widget>();
        var info = earnPool.TryDequeue(out var idle)
            ? idle
            : new(EarnTemplate.Spawn(group.Node).Get<Widget>());
        var (bar, index) = (info.bar.Node, earnList.Count);
        earnList.Add(info);
        bar.Active = true;
        bar.Child("MeritImg").Active = type == CurrencyType.Merit;
        bar.Child("MoneyImg").Active = type != CurrencyType.Merit;
        bar.Child("earnnum").Get<Label>().Text = (num > 0 ? "+" : "") + Global.serializeNumber(num);
        bar.Child("des").Get<Label>().Text = TextManager.instance.GetString(des);
        info.bar.Colour = num > 0 ? EarnBg_Earn : EarnBg_Cost;
        if (num > 0)
            AudioManager.GetInstance().PlaySound(AudioManager.SoundName.JieSuanHao, bar);

        var delay = EarnStagger * index;
        info.bar.Offset = new(0, -group.Size.Y - EarnSpacing * index);
        info.Enter(index, EarnStagger * index, () => Leave(info));
    }

    /// <summary>
    /// Keeps a bar in place for a while, then lets the others close up and slides it away. The whole of it
    /// gathers pace, so the stay is a little longer than its own two seconds and the slide a little shorter.
    /// </summary>
    private void Leave(EarnBarInfo info) =>
        Tween
            .Sequence(
                info.bar.Node,
                Tween.Pause(EarnStaySeconds),
                Tween.Call(() =>
                {
                    earnList.Remove(info);
                    for (var i = 0; i < earnList.Count; i++)
                        earnList[i].MoveToPlace(i);
                }),
                Tween.Of(
                    info.bar.Node,
                    () => info.bar.Offset.X,
                    EarnAwayX,
                    EarnMoveSeconds,
                    float.Lerp,
                    x => info.bar.Offset = info.bar.Offset with { X = x }
                ),
                Tween.Call(() =>
                {
                    info.Rest();
                    earnPool.Enqueue(info);
                })
            )
            .Eased(Ease.InSine);

    /// <summary>
    /// A bar and its move up into place. A new move takes over from wherever the last has got to, and a bar
    /// still on its way in keeps the call for when it arrives.
    /// </summary>
    private sealed class EarnBarInfo(Widget widget)
    {
        private Action? _arrived;

        public Widget bar => widget;

        public Tween? tweenPosY { get; private set; }

        public bool isMoved { get; private set; }

        public void Enter(int index, float delay, Action arrived)
        {
            (isMoved, _arrived) = (false, arrived);
            MoveToPlace(index).Delayed(delay);
        }

        public Tween MoveToPlace(int index)
        {
            tweenPosY?.Stop();
            tweenPosY = bar.ShiftTo(new(0, -EarnSpacing * index), EarnMoveSeconds);
            return isMoved ? tweenPosY : tweenPosY.Then(Arrive);
        }

        public void Rest()
        {
            tweenPosY?.Stop();
            bar.Node.Active = false;
        }

        private void Arrive()
        {
            isMoved = true;
            _arrived?.Invoke();
        }
    }
}
