namespace Brim.Manager;

// The parts of the guide canvas, which the steps show and hide.
public sealed partial class GuideManager
{
    public Canvas GuideCanvas { get; private set; } = null!;

    /// <summary>Everything that the tutorial shows, over the whole window.</summary>
    public Widget GuidePanel { get; private set; } = null!;

    /// <summary>Catches every press while a guide runs: the steps act on the player's behalf.</summary>
    public Widget OverLay { get; private set; } = null!;

    /// <summary>The officer who speaks the lines.</summary>
    public Node Model { get; private set; } = null!;

    public Node Dialog { get; private set; } = null!;

    public Widget Finger { get; private set; } = null!;

    /// <summary>The hint that shows how to zoom the map out.</summary>
    public Node Gesture { get; private set; } = null!;

    public Label DialogText { get; private set; } = null!;

    /// <summary>The mark that the whole line has been typed, and a tap goes on.</summary>
    public Node Continue { get; private set; } = null!;

    private void FindCanvasParts()
    {
        var canvas =
            Scenes.Find(nameof(GuideCanvas))
            ?? throw new InvalidOperationException("The guide canvas must be made before the tutorial.");
        GuideCanvas = canvas.Get<Canvas>();
        var panel = canvas.Child("GuidePanel");
        GuidePanel = panel.Get<Widget>();
        OverLay = panel.Child("OverLay").Get<Widget>();
        (Model, Dialog, Gesture) = (panel.Child("Model"), panel.Child("dialog"), panel.Child("Gesture"));
        Finger = panel.Child("finger").Get<Widget>();
        DialogText = Dialog.Child("Text").Get<Label>();
        Continue = Dialog.Child("continue");
        Model.Active = Dialog.Active = Finger.Node.Active = Continue.Active = Gesture.Active = false;
    }

    /// <returns>Whether the canvas now shows.</returns>
    private bool ShowCanvas(bool isShown)
    {
        GuideCanvas.IsHidden = !isShown;
        return isShown;
    }
}
