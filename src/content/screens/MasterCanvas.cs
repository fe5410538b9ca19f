namespace Tervalon.Content;

/// <summary>
/// The canvas of the campus. Its own screens are listed back to front; popups open in front of them all.
/// </summary>
public static class MasterCanvas
{
    public const string Path = "UI/MasterCanvas";

    public static void AddTo(Catalogue catalogue) => catalogue.AddTemplate(Path, Build);

    private static Node Build() =>
        new Canvas { IsMaster = true }
            .Named("MasterCanvas")
            .With(BattleViewLayout.Build())
            .Carrying(new PanelSlideTools())
            .Node;
}
