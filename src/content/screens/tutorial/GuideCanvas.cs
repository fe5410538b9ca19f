namespace Tervalon.Content;

/// <summary>The canvas that the tutorial speaks and points on, in front of the screens that it explains.</summary>
public static class GuideCanvas
{
    private const int AboveThePopups = 10;

    public static void AddTo(Catalogue catalogue) =>
        catalogue.AddTemplate(
            "UI/GuideCanvas",
            () =>
                new Canvas { Order = AboveThePopups }
                    .Named("GuideCanvas")
                    .Node
        );
}
