/*
 * Registers the pictures of the cards and the icons of their effects in the catalogue. AddTo goes
 * through Subjects, which maps a card id to a function that makes the model, and adds a picture
 * factory for each; then it points the effect names at symbols that serve as their icons. Best,
 * Doing and Prop return functions rather than nodes, so no model is built until a picture calls
 * for it. The remaining methods draw the props piece by piece with a ModelBuilder.
 */
namespace Tervalon.Content;

/// <summary>Each campus card's picture: an item at its best, somebody at something, or a prop of its own.</summary>
public static class CardPictures
{
    /// <summary>
    /// The key is the card id and ends the picture's path. With this initialiser a repeated key
    /// silently replaces the earlier entry instead of throwing. The dictionary is made anew at each
    /// read, which AddTo does once.
    /// </summary>
    private static Dictionary<int, Func<Node>> Subjects =>
        new()
        {
            [1] = Best(ItemID.MuYu_SS),
            [2] = Best(ItemID.DaCanTai),
            [3] = Best(ItemID.Chuang),
            [4] = Best(ItemID.BingChuang),
            [5] = Best(ItemID.HeiBan),
            [6] = Best(ItemID.CanZhuo),
            [7] = Best(ItemID.ShuiGuoTan),
            [8] = Best(ItemID.HuoJia_KD),
            [9] = Best(ItemID.YaoFang),
            [10] = Doing(Cast.Registrar, "Talk"),
            [11] = Best(ItemID.YiGui),
            [12] = Best(ItemID.RanQiTai),
            [13] = Prop(Riches.Coins),
            [14] = Doing(Cast.Students[1][0], "Cheer"),
            [15] = Doing(Cast.Students[0][2], "Lounge"),
            [16] = Best(ItemID.ShuJia_TSG),
            [17] = Best(ItemID.TiaoShuiTai),
            [18] = Doing(Cast.Students[0][1], "StarJumps"),
            [19] = Prop(Bricks),
            [20] = Best(ItemID.PaoBuJi),
            [21] = Prop(AlarmClock),
            [22] = Best(ItemID.TV_SS),
            [23] = Doing(Cast.ParcelClerks[1], "Dance"),
            [24] = Doing(Cast.Instructor, "Salute"),
            [25] = Prop(Crane),
            [26] = Prop(Toolbox),
            [27] = Doing(Cast.Students[1][2], "Jog"),
            [28] = Doing(Cast.Keeper, "Suguan_hanhua"),
            [29] = Doing(Cast.Teachers[0], "Teach"),
            [30] = Doing(Cast.Cashier, "Phone"),
            [31] = Best(ItemID.MoNiFeiXing_KongJun),
            [32] = Best(ItemID.GaoShePao_HaiJun),
        };

    /// <summary>
    /// The key ends the icon's path, so it has to match the name that the card data asks for.
    /// </summary>
    private static Dictionary<string, string> Effects =>
        new()
        {
            ["clean"] = Symbol.Of(StudentPropertyName.Clean),
            ["satiety"] = Symbol.Of(StudentPropertyName.Satiety),
            ["mood"] = Symbol.Of(StudentPropertyName.Mood),
            ["health"] = Symbol.Of(StudentPropertyName.Health),
            ["study"] = Symbol.Of(StudentPropertyName.Study),
            ["income"] = Symbol.Coin,
            ["cost"] = Symbol.Upgrade,
            ["time"] = Symbol.Clock,
            ["speed"] = Symbol.Population,
        };

    public static void AddTo(Catalogue catalogue)
    {
        // Each pass has its own id, path and subject, so a factory keeps the right pair however
        // late it runs.
        foreach (var (id, subject) in Subjects)
        {
            var path = $"{CardSystem.CARD_ICON_PATH}/{id}";
            catalogue.Add<Picture>(
                path,
                () => new ModelPicture(path, new(240), subject) { Direction = new(-0.55f, -0.5f, -1) }
            );
        }
        foreach (var (name, symbol) in Effects)
            catalogue.AddPictureAlias($"{CardSystem.CARD_ATTRIBUTE_ICON_PATH}/{name}", symbol);
    }

    /// <summary>
    /// Takes the last template path listed under the item's number, so the choice rests on the
    /// order in which Paths gives them; an item with no template shows Items/30101/Chuang5 instead.
    /// The lookup happens when the picture is made, so the item templates need to be registered by
    /// then, not when AddTo runs.
    /// </summary>
    private static Func<Node> Best(ItemID item) =>
        () =>
            Resources
                .Require<Template>(
                    GameContent
                        .Catalogue.Paths<Template>($"Items/{(int)item}/")
                        .LastOrDefault("Items/30101/Chuang5")
                )
                .Build();

    /// <summary>
    /// Freezes the body at one moment of the clip, since the picture is a still.
    /// </summary>
    private static Func<Node> Doing(Body body, string clip) => () => body.Posed(clip, time: 0.5f);

    private static Func<Node> Prop(Action<ModelBuilder> draw) => () => Model.Still("Prop", draw).Create();

    private static void Bricks(ModelBuilder pen)
    {
        // Each course rises 0.8, which is 0.68 of brick and 0.12 of mortar. Integer division gives
        // the courses 3, 2, 2 and 1 bricks: for course 3, 3 - 3 / 2 - 3 % 2 is 3 - 1 - 1.
        for (var course = 0; course < 4; course++)
        {
            foreach (
                var brick in pen.At(y: course * 0.8f)
                    .Row(course < 2 ? 3 - course : 3 - course / 2 - course % 2, x: 1.6f)
            )
                brick
                    .Box(1.5f, 0.68f, 1, Palette.Brick.Lighter(course * 0.06f))
                    .At(y: -0.12f)
                    .Box(1.4f, 0.12f, 0.9f, Palette.Cream);
        }
    }

    private static void AlarmClock(ModelBuilder pen)
    {
        // Everything is placed from the middle of the dial. The body is 1 deep, the white face
        // lies at 1.02 and the hands at 1.08, so each layer clears the one behind it.
        var dial = pen.At(y: 2.2f);
        dial.Pitch(90).Cylinder(1.8f, 1, Palette.Red, sides: 12).At(y: 1.02f).Disc(1.45f, Palette.White);
        dial.At(z: 1.08f)
            .Rod(Vector3.Zero, new(0, 1.15f, 0), 0.16f, Palette.Ink)
            .Rod(Vector3.Zero, new(-0.75f, -0.3f, 0), 0.2f, Palette.Ink);
        // The bell and the foot share one tilted axis through the dial. The foot is measured from
        // the bell at 1.9, so it runs from 1.6 to 2.4 on the far side of the centre and sticks out
        // 0.6 beyond the body's radius of 1.8.
        dial.At(z: 0.5f)
            .BothSides(side =>
                side.Roll(32)
                    .At(y: 1.9f)
                    .Dome(0.8f, Palette.Gold)
                    .Rod(new(0, -3.5f, 0), new(0, -4.3f, 0), 0.3f, Palette.Gold)
            );
    }

    private static void Crane(ModelBuilder pen)
    {
        pen.At(x: 1.5f)
            .Box(2, 0.5f, 2, Palette.Stone)
            .Box(0.8f, 5, 0.8f, Palette.Yellow)
            .At(y: 3.6f, z: 0.4f)
            .Box(1.2f, 1, 1.2f, Palette.Sky);
        pen.At(y: 5).Box(6, 0.6f, 0.7f, Palette.Yellow).At(x: 2.7f, y: -0.5f).Box(1, 1.2f, 1, Palette.Slate);
        var load = pen.At(x: -2, y: 0.9f).Box(1.9f, 1.3f, 1.6f, Palette.Cream);
        // The rope starts on the load's top at 0.9 + 1.3 = 2.2 and is 2.8 long, so it ends at 5,
        // where the jib is set. Move the load or the jib and the rope's length must follow.
        load.At(y: 1.3f)
            .Taper(2.3f, 0.9f, 2, 2.3f, 0, Palette.Red)
            .Rod(Vector3.Zero, new(0, 2.8f, 0), 0.1f, Palette.Ink);
    }

    private static void Toolbox(ModelBuilder pen)
    {
        pen.Box(4.2f, 1.7f, 2.2f, Palette.Blue, top: Palette.Navy)
            .At(y: 1.2f)
            .Box(4.35f, 0.25f, 2.35f, Palette.Chrome);
        // The head is placed after the roll, so its 2.2 is measured along the tilted handle and
        // lands on the handle's end. The tool below is built in the same way.
        pen.At(x: 0.8f, y: 1.4f)
            .Roll(-18)
            .Box(0.35f, 2.2f, 0.35f, Palette.Oak)
            .At(y: 2.2f)
            .Box(1.5f, 0.65f, 0.65f, Palette.Iron);
        pen.At(x: -1, y: 1.4f)
            .Roll(16)
            .Box(0.36f, 1.7f, 0.2f, Palette.Chrome)
            .At(y: 2.1f)
            .Pitch(90)
            .Hoop(0.5f, 0.36f, Palette.Chrome, sides: 6);
    }
}
