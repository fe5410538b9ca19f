namespace Objects;

/// <summary>A spot in a dormitory where rubbish can lie. The rubbish is its child.</summary>
public sealed class RubbishPoint : Component
{
    public BuildingID buildingID { get; init; } = BuildingID.Dormitory;
    public RoomID id { get; init; } = RoomID.BedRoom;
    public int roomIndex { get; init; }

    /// <summary>Which kind of rubbish lies here.</summary>
    public int typeIndex { get; private set; }

    public bool IsHad => Node.Children.Count > 0;

    /// <summary>The spot's position among its sibling nodes.</summary>
    public int Number => Node.SiblingIndex;

    /// <summary>The name by which the save knows the spot.</summary>
    public string PointId => $"{roomIndex}_{Number}";

    public void Litter(int type)
    {
        typeIndex = type;
        Resources.Require<Template>($"RubbishObjs/Obj_{type}").Spawn(Node);
    }

    public void Sweep()
    {
        while (IsHad)
            Node.Children[0].Destroy();
    }
}
