namespace Tervalon.Content;

/// <summary>Makes the empty nodes that tell people where to go.</summary>
public static class Points
{
    private const float DoorStep = 2;

    extension(Node parent)
    {
        public Node AddPoint(string name, Vector3 position, float heading = Facing.North) =>
            parent.AddChild(new Node(name) { LocalPosition = position, LocalRotation = Space.Yaw(heading) });

        public List<Node> AddPoints(string name, IEnumerable<(float X, float Z)> places) =>
            [.. places.Select((place, i) => parent.AddPoint($"{name}{i}", new(place.X, 0, place.Z)))];

        /// <summary>A point just outside each door of a shell.</summary>
        public List<Node> AddEntries(Shell shell) =>
            parent.AddAtDoors("In", shell, -DoorStep - Shell.WallThickness);

        /// <summary>A point just inside each door of a shell.</summary>
        public List<Node> AddExits(Shell shell) => parent.AddAtDoors("Out", shell, DoorStep);

        private List<Node> AddAtDoors(string name, Shell shell, float inside) =>
            [
                .. shell.Doors.Select(
                    (door, i) =>
                        parent.AddPoint(
                            $"{name}{i}",
                            shell.PointOn(door.Side, door.At, inside),
                            Shell.Inward(door.Side)
                        )
                ),
            ];
    }
}
