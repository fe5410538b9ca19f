/*
 * Checks the tank, which moves between its garage and its firing place by hour and use, and the
 * elevator, which waits for the people counted in. The daily cycle runs in a booted game, while
 * the turning and elevator tests use a bare host and step it themselves. Time limits on the waits
 * turn a vehicle that never arrives into a failure.
 */
using TankState = Objects.Tank.TankState;
using TransportState = Objects.Transport.TransportState;

namespace Tervalon.Game.Tests;

public sealed class VehicleTests
{
    [Fact]
    public void The_tank_drives_out_by_day_fires_while_in_use_and_comes_home_at_night()
    {
        using var game = TestGame.Boot(
            Saves.AfterTutorial + Saves.With(BuildingID.Lu_Tank) + Saves.AtHour(7)
        );
        var place = game.Item(ItemID.TanKeWei);
        var (garage, tank) = (
            game.Item(ItemID.TanKeCheKu),
            Scenes.Find<Tank>() ?? throw new InvalidOperationException()
        );

        // Goes round twice to show that the tank is ready to start again after coming home.
        for (var day = 0; day < 2; day++)
        {
            Assert.Equal(TankState.Stop, tank.State);
            game.JumpTo(8);
            place.StartItemWork(0);
            game.RunUntil(() => tank.State == TankState.Use);
            AssertAt(place);

            game.JumpTo(23);
            game.Run(1);
            // Night alone does not call the tank back: it stays while its place is in use and
            // leaves once the work has ended.
            Assert.Equal(TankState.Use, tank.State);
            place.EndItemWork(0);
            game.RunUntil(() => tank.State == TankState.Stop);
            AssertAt(garage);
        }

        game.Grant(garage);
        Assert.Equal(["Tank_2"], tank.Node.Children.Where(model => model.Active).Select(model => model.Name));

        void AssertAt(Item item) =>
            Assert.True(Global.GetDistanceOnYPlane(tank.Node.Position, item.points[0].actPoint.Position) < 2);
    }

    [Fact]
    public void A_tank_sent_back_right_after_a_swing_still_comes_out_of_reverse()
    {
        using var host = new TestHost(GameContent.Catalogue);
        var tank = GarageTank.Template.Spawn().Get<Tank>();

        // The second target lies behind the tank just as it finishes turning to the first, so a
        // new reverse begins straight after the last one.
        foreach (var z in new[] { -300, 300 })
        {
            tank.GoTo(new(0, 0, z));
            host.RunUntil(() => tank.IsReversing, withinSeconds: 1);
            host.RunUntil(() => !tank.IsReversing, withinSeconds: 6);
            Assert.Equal(Math.Sign(z), tank.Node.Forward.Z, tolerance: 0.01f);
        }
    }

    [Fact]
    public void The_elevator_waits_for_all_who_counted_in_but_not_for_one_who_is_gone()
    {
        using var host = new TestHost();
        var car = host.Add(new Transport { StartPosition = default, EndPosition = new(0, 8, 0) });
        var (rider, straggler) = (new Student(), new Student());
        var body = host.Root.AddChild(new Node("Rider") { Active = false }.With(rider));

        // Counted in but never on board, which must hold the car at the start even though the
        // rider is ready.
        car.CountIn(straggler);
        car.AddRole(rider);
        host.Run(1);
        Assert.Equal(TransportState.Start, car.State);

        // Takes back the count of somebody who never boarded, which leaves only the rider, so the
        // car may go.
        car.RemoveRole(straggler);
        host.RunUntil(() => car.State == TransportState.End, withinSeconds: 4.2f);
        // The rider is carried along with the car although its node is inactive.
        Assert.Equal(8, body.Position.Y, tolerance: 0.01f);

        // Once the last rider is off, the car returns by itself and the waiting count is back at
        // 0.
        car.RemoveRole(rider);
        host.RunUntil(() => car.State == TransportState.Start, withinSeconds: 3.2f);
        Assert.Equal((0, 0), (car.WaitingRoleNum, car.Node.Position.Y));
    }
}
