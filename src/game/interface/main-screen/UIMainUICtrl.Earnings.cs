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
        info.MoveToPlace(index).Delayed(delay);
        After(delay + EarnMoveSeconds + EarnStaySeconds, () => Dismiss(info));
    }

    private void Dismiss(EarnBarInfo info)
    {
        earnList.Remove(info);
        for (var i = 0; i < earnList.Count; i++)
            earnList[i].MoveToPlace(i);

        info.MoveTo(info.bar.Offset with { X = EarnAwayX })
            .Eased(Ease.InSine)
            .Then(() =>
            {
                info.bar.Node.Active = false;
                earnPool.Enqueue(info);
            });
    }

    /// <summary>A bar and its move. A new move takes over from wherever the last has got to.</summary>
    private sealed class EarnBarInfo(Widget widget)
    {
        private Tween? _move;

        public Widget bar => widget;

        public Tween MoveToPlace(int index) => MoveTo(new(0, -EarnSpacing * index));

        public Tween MoveTo(Vector2 offset)
        {
            _move?.Stop();
            return _move = bar.ShiftTo(offset, EarnMoveSeconds);
        }
    }
}
