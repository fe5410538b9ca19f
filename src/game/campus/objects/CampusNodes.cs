namespace Objects;

/// <summary>The names by which the game finds the parts that buildings and rooms have in common.</summary>
public static class CampusNodes
{
    /// <summary>The tag of the child that takes taps and holds the label and the purchase marker.</summary>
    public const string InteractiveAreaTag = "InteractiveArea";

    public const string PurchaseMarker = "+HAO";
    public const string StaffTip = "Tips_01";

    /// <summary>A room's surroundings (huan jing): its floor, walls and door.</summary>
    public const string Decoration = "环境";

    public const string Door = Decoration + "/door";

    /// <summary>The flag of a door's animation.</summary>
    public const string Opening = "Opening";

    public static Node? InteractiveAreaOf(Node owner) =>
        owner.Children.FirstOrDefault(child => child.Tag == InteractiveAreaTag);

    /// <summary>Writes a name on an interactive area. False when it has no label.</summary>
    public static bool Label(Node area, string textKey)
    {
        var label = area.FindBelow<WorldLabel>();
        label?.Text = TextManager.instance.GetString(textKey);
        return label is not null;
    }
}
