/*
 * Draws the campus's figures in the top bar. Change events set only the target of a rolling
 * number, and OnFrame then moves the four numbers on, frame by frame. ResetUI, run on the first
 * frame and on the reset event, reads every figure anew and calls Snap, so that the numbers need
 * not roll there. The stars are drawn at once, without rolling.
 */
namespace Tervalon.Game;

/// <summary>The top bar: money, net hourly earnings, diamonds, merit and the campus's stars.</summary>
public sealed class UITopUICtrl : UIViewCtrlBase
{
    private const float UnlitOpacity = 0.3f;

    private static readonly Colour Lit = Colour.Rgb(0xFFBE24);
    private static readonly Colour Profit = Colour.Rgb(0x7DF09B);
    private static readonly Colour Loss = Colour.Rgb(0xFF8F80);

    public required Label MoneyText { get; init; }
    public required Label EarnText { get; init; }
    public required Label DiamondText { get; init; }
    public required Label MeritText { get; init; }

    /// <summary>The way from the last whole star to the next.</summary>
    public required ProgressBar StarProgress { get; init; }

    public required IReadOnlyList<Image> StarList { get; init; }

    /// <summary>The symbols that flying rewards land on.</summary>
    public required Dictionary<EffectManager.ParticleName, Widget> Landings { get; init; }

    private static GameDataManager Store => GameDataManager.instance;

    /// <summary>
    /// Made on first use, because the label is set only through the initialiser. The same object is
    /// kept from then on, so its target lasts between frames.
    /// </summary>
    private RollingNumber Money => field ??= new(MoneyText);
    private RollingNumber Earn => field ??= new(EarnText, decimals: 1);
    private RollingNumber Diamond => field ??= new(DiamondText);
    private RollingNumber Merit => field ??= new(MeritText);

    protected override void OnCreate()
    {
        AutoRelease(EventManager.OnEarnChanged.Subscribe(OnEarnChanged));
        AutoRelease(EventManager.OnMoneyChanged.Subscribe(OnMoneyChanged));
        AutoRelease(EventManager.OnDiamondChanged.Subscribe(OnDiamondChanged));
        AutoRelease(EventManager.OnMeritChanged.Subscribe(OnMeritChanged));
        AutoRelease(EventManager.OnMapStarChange.Subscribe(OnMapStarChange));
        AutoRelease(EventManager.OnResetUI.Subscribe(ResetUI));
        AutoRelease(EventManager.OnShowMainUI.Subscribe(OnShowMain));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Tells the effects which symbol stands for each reward; the card's is entered by the main
        // screen.
        foreach (var (reward, symbol) in Landings)
            EffectManager.GetInstance().Counters[reward] = symbol;
        ResetUI();
    }

    protected override void OnFrame()
    {
        foreach (var number in (ReadOnlySpan<RollingNumber>)[Money, Earn, Diamond, Merit])
            number.Roll();
    }

    private void ResetUI()
    {
        // The handlers set the targets, so they must run before the numbers snap to them.
        OnMoneyChanged();
        OnEarnChanged();
        OnDiamondChanged();
        OnMeritChanged();
        OnMapStarChange();
        foreach (var number in (ReadOnlySpan<RollingNumber>)[Money, Earn, Diamond, Merit])
            number.Snap();
    }

    private void OnMoneyChanged()
    {
        Money.Target = MathF.Round(Store.GetMoney());
        // Money decides whether a building can be afforded, so each change has the main screen
        // work out its mark again.
        EventManager.OnShowBuildingRedPoint.BroadCastEvent();
    }

    private void OnEarnChanged()
    {
        // Only the total is wanted, so its three parts are discarded. The running costs come off
        // it, and the result may be negative.
        Earn.Target = TimeManager.GetInstance().GetSumEarn(out _, out _, out _) - Store.GetSumCost();
        // The colour follows the target, not the number still rolling, so it changes at once. Zero
        // counts as a profit.
        EarnText.Colour = Earn.Target < 0 ? Loss : Profit;
    }

    private void OnDiamondChanged() => Diamond.Target = Store.GetDiamond();

    private void OnMeritChanged() => Merit.Target = MathF.Round(Store.GetMapData().merit);

    private void OnMapStarChange()
    {
        // With 3.4 stars the bar stands at 0.4 and three stars are lit; with exactly 4 the bar is
        // empty and four are lit.
        var stars = Store.GetStarByMap(Global.curMapID);
        StarProgress.Value = stars % 1;
        DisplayStar((int)stars);
    }

    private void DisplayStar(int count)
    {
        // Each star is set either way, so a lower count also puts stars out.
        foreach (var (index, star) in StarList.Index())
            (star.Colour, star.Opacity) = index < count ? (Lit, 1) : (Colour.White, UnlitOpacity);
    }
}
