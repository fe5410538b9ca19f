namespace Tervalon.Content;

/// <summary>
/// The parts of the campus scene that run it rather than stand in it: camera, effects and managers.
/// </summary>
public static class CampusManagers
{
    /// <summary>The ground point that the camera opens on.</summary>
    private static readonly Vector3 OpeningView = new(25, 0, -80);

    private static readonly Vector3 CameraOffset = new(120, 185, -120);

    /// <summary>
    /// The ground beyond the fence that a close view may show, so that the corners can be centred.
    /// </summary>
    private const float CloseMargin = 50;

    /// <summary>The same at the farthest zoom.</summary>
    private const float FarMargin = 140;

    /// <param name="scene">The root of the scene, with the campus already in it.</param>
    /// <param name="campus">The box round everything that the player may want to look at.</param>
    /// <param name="arrivals">Where a student who comes by no bus appears, facing the gate.</param>
    public static void AddTo(Node scene, Bounds campus, Node arrivals)
    {
        var camera = new Camera { Size = 48, Background = Palette.Grass };
        scene.With(
            new Node("Main Camera")
            {
                LocalPosition = OpeningView + CameraOffset,
                Forward = -CameraOffset,
            }.With(
                camera,
                new AudioSource(),
                new TapPicker(),
                new DragCamera(),
                new PinchCamera { Closest = 20, Farthest = 100 }
            ),
            new Node(nameof(CameraCtrl)).With(
                new CameraCtrl
                {
                    Camera = camera,
                    BaseArea = campus.Grown(2 * CloseMargin),
                    MaxExtand = 2 * (FarMargin - CloseMargin),
                }
            ),
            Effects.Manager(),
            LoadingScene.CampusBar(),
            new Node(nameof(GameManager)).With(new GameManager { MainCamera = camera }),
            new Node(nameof(SpecialManager)).With(
                new SpecialManager
                {
                    EnvetTemplate = RoomEventLayout.Icon,
                    SpecialRoom = scene
                        .AllBelow<Room>()
                        .FindAll(room => RoomEventLayout.Rooms.Contains(room.id)),
                }
            ),
            new Node(nameof(Spawner))
            {
                LocalPosition = arrivals.Position,
                LocalRotation = arrivals.Rotation,
            }.With(
                new Spawner
                {
                    BusTemplates = [Buses.ForStudents, Buses.ForSoldiers],
                    TankTemplate = GarageTank.Template,
                }
            )
        );
        Battlefield.AddTo(scene);
    }
}
