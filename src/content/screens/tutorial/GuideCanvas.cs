namespace Tervalon.Content;

/// <summary>The canvas that the tutorial speaks and points on, in front of the screens that it explains.</summary>
public static class GuideCanvas
{
    public static void AddTo(Catalogue catalogue) =>
        catalogue.AddTemplate(
            "UI/GuideCanvas",
            () =>
                new Canvas { Order = CanvasOrder.Guide }
                    .Named("GuideCanvas")
                    .Node
        );
}
