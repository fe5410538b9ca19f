namespace Tervalon.Content;

/// <summary>
/// The canvas of the campus. Its own screens are listed back to front; popups open in front of them all.
/// </summary>
public static class MasterCanvas
{
    public const string Path = "UI/MasterCanvas";

    public static void AddTo(Catalogue catalogue) => catalogue.AddTemplate(Path, Build);

    /// <summary>The canvas without the screens that need a campus behind them.</summary>
    public static Canvas Bare() =>
        new Canvas { IsMaster = true }
            .Named("MasterCanvas")
            .Carrying(new PanelSlideTools());

    private static Node Build() =>
        Bare()
            .With(
                BattleViewLayout.Build(),
                FloatingLayouts.Panel(),
                MainScreenLayout.Build(),
                TopBarLayout.Build(),
                RoomDrawerLayout.Build()
            )
            .Node;
}
