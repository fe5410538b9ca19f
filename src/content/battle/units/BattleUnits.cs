/*
 * Assembles the node for each kind of unit. A builder creates the models, Unit hangs them inactive
 * under an inactive node with the unit's component, and Firing adds the shot; Agent is added for
 * those that find their way on a land or sea grid. The models of shots and bursts are static and
 * shared, while the nodes made from them belong to one unit.
 */
namespace Tervalon.Content;

/// <summary>The templates of the six kinds of unit: each with all its models, its way of moving and its shots.</summary>
public static class BattleUnits
{
    /// <summary>
    /// Graded models and soldiers are made for 1 up to this number. The outfits and guns in
    /// Soldiers and the kinds in Cannons are indexed by grade - 1, so raising it without adding to
    /// them runs past their ends.
    /// </summary>
    public const int Grades = 5;

    /// <summary>
    /// Names the part inside a burst model, and is used again to pick that part out with Child, so
    /// both uses must agree.
    /// </summary>
    private const string Impact = "Impact";

    /// <summary>
    /// A streak's tail reaches its length behind the pen and its white nose twice its thickness
    /// ahead: here 6 behind and 0.9 in front.
    /// </summary>
    private static readonly Model Tracer = Streak(thickness: 0.45f, length: 6, Palette.Yellow);
    private static readonly Model Bolt = Streak(thickness: 0.9f, length: 8, Palette.Lamplight);
    private static readonly Model Shell = Streak(thickness: 1.3f, length: 9, Palette.Orange);

    private static readonly Model Bomb = Model.Moving(
        "Bomb",
        bomb =>
            bomb.Pitch(90)
                .Lathe(Palette.Charcoal, 6, (1.3f, -3.4f), (0.5f, -2), (1.4f, 0), (1.3f, 1.6f), (0, 3))
    );

    private static readonly Model Contrails = Model.Moving(
        "Contrails",
        plane => plane.BothSides(side => side.At(x: 11, z: -6).Contrail())
    );

    private static readonly Model ShellBurst = Model.Moving("Burst", burst => burst.Burst(Impact, size: 2));
    private static readonly Model BombBurst = Model.Moving(
        "Explosion",
        burst => burst.Explosion(Impact, size: 5)
    );

    /// <summary>
    /// Each entry hands over a builder method, not a finished node. Static initialisers run from
    /// top to bottom, so the models above are ready before this list is made.
    /// </summary>
    public static IReadOnlyList<BattleManager.UnitTemplate> Templates { get; } =
    [
        new(CombatUnitType.Soldier, new(Soldier)),
        new(CombatUnitType.Cannon, new(Cannon)),
        new(CombatUnitType.Tank, new(Tank)),
        new(CombatUnitType.Ship, new(Ship)),
        new(CombatUnitType.Fighter, new(Fighter)),
        new(CombatUnitType.Hero, new(Hero)),
    ];

    private static Node Soldier()
    {
        Node[] Ranks(Colour side) =>
            [.. Enumerable.Range(1, Grades).Select(grade => Soldiers.Create(grade, side))];
        // With the extra first entry, own grade g lies at index g and enemy grade g at 5 + g: an
        // enemy of grade 2 is at 7, and there are 11 entries in all.
        var (own, enemy) = (Ranks(Sides.Own), Ranks(Sides.Enemy));

        // The grades count from 1, so nothing ever asks for the first entry.
        return Unit(new SoldierUnit { models = [own[0], .. own, .. enemy] })
            .With(Agent(Battlefield.LandGrid, radius: 3.2f, turnSpeed: 720, priority: 0.3f))
            .Firing(Tracer, seconds: 0.16f);
    }

    private static Node Hero() =>
        Unit(new HeroUnit { models = [.. Heroes.All.Select(hero => hero.CreateForBattle())] })
            .With(Agent(Battlefield.LandGrid, radius: 4, turnSpeed: 720, priority: 0.6f))
            .Firing(Bolt, seconds: 0.16f);

    /// <summary>
    /// Gets no NavAgent, unlike the soldiers, heroes, tanks and ships.
    /// </summary>
    private static Node Cannon() =>
        Unit(new CannonUnit { models = Create(Cannons.Models) })
            .Firing(Shell, seconds: 0.46f, arc: 0.2f, ShellBurst);

    private static Node Tank() =>
        Unit(new TankUnit { models = Create(Tanks.Models) })
            .With(Agent(Battlefield.LandGrid, radius: 7.5f, turnSpeed: 200, priority: 0.9f))
            .Firing(Shell, seconds: 0.24f, arc: 0.02f, ShellBurst);

    private static Node Ship() =>
        Unit(new ShipUnit { models = Create(Ships.Models) })
            .With(Agent(Battlefield.SeaGrid, radius: 9.5f, turnSpeed: 120, priority: 0.5f))
            .Firing(Shell, seconds: 0.36f, arc: 0.12f, ShellBurst);

    private static Node Fighter()
    {
        // Makes a new explosion at each call. The Firing call below passes no burst, so this
        // fighter's Gunfire has a null Impact.
        var explosion = new Template(() => BombBurst.Create().Child(Impact));
        var node = Unit(new FighterUnit { models = Create(Fighters.Models), ExplosionTemplate = explosion });
        // Hung below the plane by its flying height, which brings the shadow down to ground level.
        node.AddChild("Shadow", new(0, -Battlefield.FlyingHeight, 0)).Add(new BlobShadow(20, 16));
        return node.With(Contrails.Create()).Firing(Bomb, seconds: 0.6f, arc: 0.19f);
    }

    private static Node[] Create(IEnumerable<Model> models) => [.. models.Select(model => model.Create())];

    private static Node Unit(CombatUnit unit)
    {
        var node = new Node(unit.type.ToString()) { Active = false };
        // Soldier lists its first model twice, and Distinct keeps that node from being added a
        // second time. Each model is switched off, so activating the unit alone shows none of
        // them.
        foreach (var model in unit.models.Distinct())
            node.AddChild(model).Active = false;
        return node.With(unit);
    }

    private static NavAgent Agent(string grid, float radius, float turnSpeed, float priority) =>
        new()
        {
            GridName = grid,
            Radius = radius,
            TurnSpeed = turnSpeed,
            Priority = priority,
            MaxAcceleration = 90,
            ArrivalDistance = 0.5f,
        };

    /// <summary>
    /// Creates one shell, and one burst if given, as children of this unit. From the burst model
    /// only the Impact part is taken.
    /// </summary>
    private static Node Firing(
        this Node unit,
        Model shell,
        float seconds,
        float arc = 0,
        Model? burst = null
    ) =>
        unit.With(
            new Gunfire
            {
                Shell = unit.AddChild(shell.Create()),
                Impact = burst is null ? null : unit.AddChild(burst.Create().Child(Impact)),
                FlightSeconds = seconds,
                Arc = arc,
            }
        );

    /// <summary>A glowing shot with a tail that thins out behind it.</summary>
    private static Model Streak(float thickness, float length, Colour colour) =>
        Model.Moving(
            "Shot",
            shot =>
                shot.In(Materials.Bright)
                    .Pitch(90)
                    .Lathe(colour, 4, (0, -length), (thickness, 0))
                    .Lathe(Palette.White, 4, (thickness, 0), (0, thickness * 2))
        );
}
