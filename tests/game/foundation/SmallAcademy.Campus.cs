namespace Tervalon.Game.Tests;

// A bare scene for the academy: its buildings, rooms and items, with nothing to see.
internal sealed partial class SmallAcademy
{
    /// <summary>
    /// Stands the campus up as the save has it. Every building and room has a place of its own.
    /// </summary>
    public GameManager OpenCampus()
    {
        Root.AddChild(BuildEnvironment());
        return Add(new GameManager { MainCamera = Add(new Camera()) });
    }

    public Node BuildEnvironment()
    {
        var root = new Node(GameManager.RootName);
        foreach (var building in Map.buildings)
            AddBuilding(root, building);
        return root;
    }

    private void AddBuilding(Node root, BuildingData saved)
    {
        var node = AddLot(root, $"Building_{Save.GetBuildingIndex(saved)}", Vector3.UnitX);
        node.Add(
            new Building
            {
                id = (BuildingID)saved.id,
                rooms = [.. saved.rooms.Select((room, index) => AddRoom(node, room, index))],
            }
        );
    }

    private static Room AddRoom(Node building, RoomData saved, int index)
    {
        var node = AddLot(building, "Room", Vector3.UnitZ);
        var items = saved.items.Select(item => node.AddChild("Item").Add(new Item { id = (ItemID)item.id }));
        return node.Add(
            new Room
            {
                id = (RoomID)saved.id,
                index = index,
                items = [.. items],
            }
        );
    }

    private static Node AddLot(Node parent, string name, Vector3 step)
    {
        var lot = parent.AddChild(name, step * parent.Children.Count);
        var area = lot.AddChild("Area");
        area.Tag = CampusNodes.InteractiveAreaTag;
        area.AddChild("outRoomGround");
        return lot;
    }
}
