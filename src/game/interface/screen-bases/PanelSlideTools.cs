namespace Tervalon.Game;

/// <summary>
/// Slides the campaign's dialogs up into their places, and down out of them. It lives on the master canvas.
/// </summary>
public sealed class PanelSlideTools : Component
{
    public const float OpenSeconds = 0.2f;
    public const float CloseSeconds = 0.1f;

    private const float Distance = 89.87f;

    private static readonly HostLocal<PanelSlideTools?> Latest = new();

    /// <summary>
    /// The slides under way. A new one first ends the old, or it would take a halfway point for the panel's
    /// place.
    /// </summary>
    private readonly Dictionary<Node, Tween> _slides = [];

    public static PanelSlideTools inst =>
        Latest.Value ?? throw new InvalidOperationException("The master canvas does not exist yet.");

    public void OpenPanel(Node panel, float duration)
    {
        _slides.GetValueOrDefault(panel)?.Finish();
        panel.Active = true;
        var place = RestingHeight(panel);
        SetHeight(panel, place - Distance);
        _slides[panel] = panel.SlideYTo(place, duration);
    }

    public void HidePanel(Node panel, float duration)
    {
        _slides.GetValueOrDefault(panel)?.Finish();
        var place = RestingHeight(panel);
        _slides[panel] = panel
            .SlideYTo(place - Distance, duration)
            .Then(() =>
            {
                SetHeight(panel, place);
                panel.Active = false;
            });
    }

    protected override void OnCreate() => Latest.Value = this;

    private static float RestingHeight(Node panel)
    {
        Interface.Current.Settle();
        return panel.LocalPosition.Y;
    }

    private static void SetHeight(Node panel, float y) =>
        panel.LocalPosition = panel.LocalPosition with { Y = y };
}
