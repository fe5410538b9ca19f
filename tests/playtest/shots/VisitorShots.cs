/*
 * Adds an ads manager to a booted campus by hand and leads its three visitors, the master, the car
 * and the helicopter, through their entrances and exits. The local Shot lets time pass, aims at
 * the visitor's place and saves, so the seconds of successive shots add up: the car is parked 3.4
 * + 3.5 = 6.9 seconds after PlayIn.
 */
namespace Tervalon.Playtest;

/// <summary>The visitors who bring the ad offers: coming, waiting to be tapped, and going.</summary>
public sealed class VisitorShots() : ShotSet("visitors")
{
    private const float Close = 16;

    public override void Take(Studio studio)
    {
        var game = studio.Boot(Saves.AfterTutorial + Saves.AtHour(11));
        game.Run(1);
        var manager = game.Root.AddChild(nameof(AdsManager)).Add(new AdsManager());
        manager.InitVisitors();
        // The subscription lets the manager hear that an offer was closed, which the car's
        // departure after Decline depends on.
        EventManager.OnAdsClose.Subscribe(manager.OnAdsClose);
        var (master, car, helicopter) = (manager.adsSchoolMaster!, manager.adsCar!, manager.adsHelicopter!);

        // He would take his first call in the middle of the poses.
        master.StopRoutines();
        for (var pose = 1; pose <= 4; pose++)
        {
            master.ani[AdsBehaviourBase.StatusParameter] = pose;
            // The phone is shown in its own pose and hidden in the other three.
            master.cellPhone.Active = pose == AdsSchoolMaster.PhonePose;
            Shot(master, $"master-idle-{pose}", seconds: 1.3f, zoom: 8);
        }
        master.PlayIn();
        Shot(master, "master-call", seconds: 1.5f, zoom: 8);

        car.PlayIn();
        Shot(car, "car-coming", seconds: 3.4f, zoom: 30, ahead: -40);
        Shot(car, "car-parked", seconds: 3.5f, zoom: Close);

        helicopter.PlayIn();
        Shot(helicopter, "helicopter-coming", seconds: 4.5f, zoom: 34, ahead: 0, up: 14);
        Shot(helicopter, "helicopter-landing", seconds: 2.8f, zoom: 22);
        Shot(helicopter, "helicopter-landed", seconds: 2, zoom: 22);

        // The tap on the car and its offer belong to the game's own view, so the studio's aim is
        // released first.
        studio.StopAiming();
        game.Tap(car);
        game.Run(1);
        studio.Save("car-offer");
        game.Tap("Decline");
        Shot(car, "car-leaving", seconds: 2.2f, zoom: 30, ahead: -30);

        helicopter.PlayOut();
        Shot(helicopter, "helicopter-leaving", seconds: 1.6f, zoom: 26, up: 6);

        void Shot(
            AdsBehaviourBase visitor,
            string name,
            float seconds,
            float zoom,
            float ahead = 0,
            float up = 3
        )
        {
            game.Run(seconds);
            // The offsets are in the space of the visitor's parent: ahead moves the aim along its
            // Z axis, so -40 looks back along the approach, and up raises it.
            var place = visitor.Node.Parent!;
            studio.Aim(place.ToWorld(new(0, up, ahead)), zoom);
            studio.Save(name);
        }
    }
}
