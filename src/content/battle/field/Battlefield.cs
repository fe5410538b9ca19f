namespace Tervalon.Content;

/// <summary>
/// The battle area: a strip of coast far from the campus. The armies face each other along z, the player's from
/// the negative end, and the sea lies towards negative x.
/// </summary>
public static class Battlefield
{
    public const string LandGrid = "Battle Land";
    public const string SeaGrid = "Battle Sea";
    public const float SeaLevel = -1.5f;
    public const float FlyingHeight = 44;

    /// <summary>How far from the middle units can go, each way.</summary>
    private const float Depth = 240;

    /// <summary>Where the road runs that the land units come in on.</summary>
    public const float RoadX = -6;

    private const float CellSize = 4;

    public static readonly Vector3 Origin = new(1400, 0, 0);

    private static readonly WalkMap Land = Strip(fromX: -44, toX: 80);

    // Ships come near enough to the beach for a rifle to reach them, or a battle could never end.
    private static readonly WalkMap Sea = Strip(fromX: -128, toX: -64);

    /// <summary>Adds the battle area and its manager to the campus scene.</summary>
    public static void AddTo(Node scene)
    {
        var area = scene.AddChild("Battlefield", Origin);
        var camera = new Camera { Priority = 1, Background = Palette.Water };
        var framing = new BattleFraming
        {
            FromTheSide = new(
                Space.Euler(44, -68, 0),
                Bounds.Around(Origin + new Vector3(-14, 0, 0), new(180, 0, 226))
            ),
            FromBehind = new(
                Space.Euler(50, -3, 0),
                Bounds.Around(Origin + new Vector3(-17, 0, 0), new(200, 0, 226))
            ),
        };
        area.AddChild(new Node("BattleCamera") { Active = false }.With(camera, framing));

        var ground = new Node("Ground") { Active = false };
        area.AddChild(
            ground.With(new NavGrid(LandGrid, Land), new NavGrid(SeaGrid, Sea), new BattleScenery())
        );
        area.Add(
            new BattleManager
            {
                MyPointsGroup = area.AddChild(Points("MyPoints", facing: 1)),
                EnemyPointsGroup = area.AddChild(Points("EnemyPoints", facing: -1)),
                MyMaterial = Material.Named(Sides.OwnMaterial),
                EnemyMaterial = Material.Named(Sides.EnemyMaterial),
                RVOSim = ground,
                BattlePoint = area.AddChild("Effects"),
                BattleCamera = camera,
                FingerTap = scene.FindBelow<TapPicker>(),
                BloodBarTemplate = BattleViewLayout.BloodBar,
                UnitTemplates = BattleUnits.Templates,
            }
        );
    }

    private static WalkMap Strip(float fromX, float toX) =>
        new WalkMapBuilder(CellSize, clearance: CellSize / 2)
            .Floor(Footprint.Between(Origin.X + fromX, -Depth, Origin.X + toX, Depth))
            .Bake();

    /// <summary>One side's points, each given as its x and its distance from the middle of the field.</summary>
    private static Node Points(string name, int facing)
    {
        var group = new Node(name);
        Add(CombatUnitType.Hero, (RoadX, 176), Rank(x: 8, depth: 44, spacing: 18));

        // Units stop as soon as they are in range, so the front is only as broad as the line that they start from.
        (float X, float Depth)[] squads = [(-16, 58), (34, 48), (-11, 49), (29, 39), (-16, 40)];
        Add(
            CombatUnitType.Soldier,
            (RoadX, 196),
            [.. squads.SelectMany(squad => Rank(squad.X, squad.Depth, spacing: 10))]
        );
        Add(
            CombatUnitType.Tank,
            (RoadX, 228),
            [.. Rank(x: -6, depth: 104, spacing: 17), .. Rank(x: 2, depth: 116, spacing: 17)]
        );
        Add(
            CombatUnitType.Ship,
            (-88, 200),
            (-70, 66),
            (-90, 74),
            (-110, 62),
            (-76, 112),
            (-108, 112),
            (-92, 130)
        );

        // Cannons never move, so each must have every one of the other side's within its range of 200.
        Add(
            CombatUnitType.Cannon,
            null,
            (62, 82),
            (46, 84),
            (78, 80),
            (54, 98),
            (70, 98),
            (40, 97),
            (74, 64),
            (86, 92)
        );
        Add(CombatUnitType.Fighter, null, (-10, 150), (24, 185), (-44, 220), (50, 255), (-70, 290));
        return group;

        // The formation shifts each unit to its own right or left. These points allow for that, so that a rank
        // can be wider, and the two sides are mirror images and neither has the better ground.
        (float X, float Depth)[] Rank(float x, float depth, float spacing) =>
            [
                .. new[] { 0, 1, -1, 2, -2 }.Select(column =>
                    (x + column * (spacing - Formation.Spacing * facing), depth)
                ),
            ];

        void Add(
            CombatUnitType type,
            (float X, float Depth)? entrance,
            params (float X, float Depth)[] places
        )
        {
            var height = type == CombatUnitType.Fighter ? FlyingHeight : 0;
            if (entrance is { } spawner)
                Point("Spawner", spawner.X, spawner.Depth);
            foreach (var (index, place) in places.Index())
                Point($"{index + 1}", place.X, place.Depth);

            void Point(string suffix, float x, float depth) =>
                group.AddChild($"Point_{type}_{suffix}", new(x, height, -depth * facing)).Forward = new(
                    0,
                    0,
                    facing
                );
        }
    }
}
