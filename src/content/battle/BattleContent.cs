/*
 * Registers the pictures for battle troops, heroes and rewards, and passes the catalogue on to the
 * battle's side colours and scene. Troop and hero pictures are added as functions that create a
 * ModelPicture, which in turn holds a function that builds the model, so registering them builds
 * neither. Rewards get no model of their own and point to existing symbol pictures.
 */
namespace Tervalon.Content;

/// <summary>The pictures of troops, heroes and rewards, and the two sides' colours.</summary>
public static class BattleContent
{
    private static readonly Vector3 FromAbove = new(-0.8f, -0.6f, -0.7f);
    private static readonly Vector3 FaceToFace = new(-0.3f, -0.12f, -1);

    public static void AddTo(Catalogue catalogue)
    {
        Sides.AddTo(catalogue);
        BattleScene.AddTo(catalogue);
        // Grades count from 1. Handing the number to a method gives each grade's functions a
        // variable of their own; written inside this loop, they would all share one and see its
        // final value.
        for (var grade = 1; grade <= BattleUnits.Grades; grade++)
            AddTroops(catalogue, grade);
        foreach (var hero in Heroes.All)
            AddHero(catalogue, hero);

        catalogue.AddPictureAlias(CampaignPictures.Award(RewardType.money), Symbol.Coin);
        catalogue.AddPictureAlias(CampaignPictures.Award(RewardType.diamond), Symbol.Diamond);
        catalogue.AddPictureAlias(CampaignPictures.Award(RewardType.merit), Symbol.Merit);
    }

    private static void AddTroops(Catalogue catalogue, int grade)
    {
        // The model lists count from 0, so grade 1 takes entry 0.
        Add(CombatUnitType.Soldier, () => Posed(Soldiers.Create(grade, Sides.Own), SoldierUnit.ShootClip));
        Add(CombatUnitType.Cannon, () => Cannons.Models[grade - 1].Create());
        Add(CombatUnitType.Tank, () => Tanks.Models[grade - 1].Create());
        Add(CombatUnitType.Ship, () => Ships.Models[grade - 1].Create());
        Add(CombatUnitType.Fighter, () => Fighters.Models[grade - 1].Create());

        void Add(CombatUnitType type, Func<Node> build)
        {
            var path = CampaignPictures.Troop(type, grade);
            catalogue.Add<Picture>(
                path,
                () => new ModelPicture(path, new(200), build) { Direction = FromAbove }
            );
        }
    }

    private static void AddHero(Catalogue catalogue, HeroLook hero)
    {
        // From full figure to card to head, zoom rises from 1 to 1.8 and focus from 0.5 to 0.72,
        // closing in on the face. The head picture uses the bare body, without weapon or clip.
        Add(CampaignPictures.Hero(hero.Id), new(360, 420), zoom: 1, focus: 0.5f, isArmed: true);
        Add($"{CardSystem.CARD_ICON_PATH}/{hero.Id}", new(200), zoom: 1.3f, focus: 0.62f, isArmed: true);
        Add(CampaignPictures.HeroHead(hero.Id), new(128), zoom: 1.8f, focus: 0.72f, isArmed: false);

        void Add(string path, Vector2 size, float zoom, float focus, bool isArmed) =>
            catalogue.Add<Picture>(
                path,
                () =>
                    new ModelPicture(
                        path,
                        size,
                        () => isArmed ? Posed(hero.Create(), hero.Clips.Idle) : hero.Body.Create()
                    )
                    {
                        Direction = FaceToFace,
                        Zoom = zoom,
                        Focus = new(0.5f, focus),
                    }
            );
    }

    /// <summary>
    /// Returns the same node, standing as the clip has it. The node must carry an AnimationPlayer.
    /// </summary>
    private static Node Posed(Node person, string clip)
    {
        var player = person.Get<AnimationPlayer>();
        player.Play(clip);
        player.Pose();
        return person;
    }
}
