namespace UI.PopUp;

/// <summary>One kind of building on the management popup's build page.</summary>
public sealed class uiBuildingItem : Component
{
    public required Image icon { get; init; }
    public required Label builtText { get; init; }
    public required Label nameText { get; init; }
    public required Label destText { get; init; }
    public required Button costBtn { get; init; }

    /// <summary>Stands in for the button once all of the kind are built.</summary>
    public required Image image { get; init; }

    /// <summary>The symbols of what a building can be good for, by property id.</summary>
    public required IReadOnlyList<Node> pros { get; init; }

    public void InitData(GuanLi.NewBuidldingDomain domain)
    {
        icon.Load($"Image/BuildingIcon/{(int)domain.id}");
        builtText.Text = WidgetFilling.OutOf(domain.builtNum, domain.builtMax);
        nameText.Say(domain.name);
        destText.Say(domain.des);
        foreach (var (property, symbol) in pros.Index())
            symbol.Active = domain.properties.Contains(property);

        costBtn.Node.LabelAt("Content/WordText").Say("text_6");
        costBtn.Caption.Text = Global.serializeNumber(domain.cost);
        costBtn.Interactable = domain.IsAffordable;
        (costBtn.Node.Active, image.Node.Active) = (!domain.IsComplete, domain.IsComplete);
    }
}
