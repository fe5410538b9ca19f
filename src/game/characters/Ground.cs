namespace Objects;

/// <summary>Places on the ground that people can walk on.</summary>
public static class Ground
{
    public static Vector3 Nearest(Vector3 position) => NavGrid.Named().Nearest(position);

    /// <summary>Where somebody who gets down from an item's point comes to stand: never behind the item.</summary>
    public static Vector3 Beside(Item.ItemPoint point)
    {
        var grid = NavGrid.Named();
        var approach = grid.Nearest(point.walkPoint.Position);
        var nearest = grid.Nearest(point.actPoint.Position, reachableFrom: approach);
        return grid.IsClear(nearest, approach) ? nearest : approach;
    }

    /// <summary>A random point of a ball, brought down to the height of its centre. It need not be walkable.</summary>
    public static Vector3 Around(Vector3 centre, float radius)
    {
        Vector3 offset;
        do offset = new(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f), Dice.Range(-1f, 1f));
        while (offset.LengthSquared() > 1);
        return centre + offset.Flat * radius;
    }
}
