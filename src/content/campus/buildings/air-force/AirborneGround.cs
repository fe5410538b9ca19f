/*
 * Lays out the airborne school as a building with a single room: its door, focus, items and
 * decoration. Decorate draws in the same room coordinates as the items, so its rugs and runway
 * have to move with them.
 */
using static Tervalon.Content.AirborneItems;

namespace Tervalon.Content;

/// <summary>Where the air force learns to come down: jump towers, landing platforms and a hangar.</summary>
public static class AirborneGround
{
    public static BuildingPlan Plan { get; } =
        new(
            BuildingID.Kong_KongJiang,
            new RoomPlan(RoomID.Kong_KongJiangRoom, RoomType.KongJun, 56, 40, RoomStyle.AirForce)
            {
                Doors = [new(Side.South, 28)],
                Focus = (28, 12),
                Decor = Decorate,
                Items =
                [
                    .. JumpTower.InRow(3, (27, 32), x: 11.5f, included: 2),
                    .. LandingPlatform.InRow(3, (37.5f, 11), x: 7),
                    Hangar.At(10.5f, 31).Included(),
                ],
            }
        );

    private static void Decorate(ModelBuilder pen)
    {
        // The towers stand at x 27, 38.5 and 50, so the rug is centred on the middle one. The next
        // rug does the same for the platforms, at 37.5, 44.5 and 51.5.
        pen.At(38.5f, 0, 30.5f).Rug(34, 18, Palette.Grass, Palette.White);
        pen.At(44.5f, 0, 10).Rug(22, 13, Palette.Sand, Palette.Sky);
        // Turned a quarter, the strip runs along z from 1 to 23 and stops just short of the
        // hangar's footprint, which begins at 23.5.
        pen.At(10.5f, 0, 12).Turn(90).Runway(22, 10);
        pen.At(25, 0, 11).WingedStar(2.2f);
        pen.At(2, 0, 3).Windsock();
        pen.At(54.8f, 0, 20).Turn(250).Floodlight(10, 3, Palette.White);

        var packs = pen.At(20, 0, 19.5f).Blocks(5, 2).Table(5, 2, Palette.White, Palette.Steel);
        foreach (var (i, pack) in packs.Row(3, x: 1.5f).Index())
            pack.SoftBox(1.1f, 0.8f, 1.4f, i == 1 ? Palette.Orange : Palette.Olive, bevel: 0.3f);
    }
}
