/*
 * Registers nine pictures, numbered 1 to 9, each showing a short row of posed figures. AddTo pairs
 * a number with a delegate that builds the scene, rather than building the nodes up front. The
 * small helpers supply fish, cheering students, the mark and props as separate nodes, and Scene
 * puts them in a row under one root.
 */
namespace Tervalon.Content;

/// <summary>
/// The pictures at the top of the event dialog, one to a moment of an event: "banner_" and its number.
/// </summary>
public static class EventBanners
{
    private const string Folder = "Image/SpecialImage/banner_";

    public static void AddTo(Catalogue catalogue)
    {
        // The first index picks the young men (0) or the young women (1) and the second a look, so
        // students[1][0] is the first young woman.
        var students = Cast.Students;
        Add(1, () => Scene(Fish("Yu_Huanhu", 0.15f), Cheering(students[0][0]), Cheering(students[1][1])));
        Add(
            2,
            () =>
                Scene(
                    students[1][0].Posed("Dance", 0.3f),
                    Fish("Yu_The Floss", 0.2f),
                    Cheering(students[0][2])
                )
        );
        Add(3, () => Scene(Fish("Yu_Wudao", 0.4f), students[0][1].Posed("Salute")));
        Add(4, () => Scene(Prop(Riches.Sack), Fish("Yu_Taikongwu", 0.6f), Prop(Riches.Coins)));
        Add(
            5,
            () => Scene(students[0][0].Posed("Sulk"), Prop(Riches.Coins), students[1][1].Posed("Sulk", 0.8f))
        );
        Add(6, () => Scene(students[0][2].Posed("Quarrel"), Mark(), students[0][1].Posed("Quarrel", 0.7f)));
        Add(7, () => Scene(students[1][0].Posed("Queasy"), students[0][0].Posed("Queasy", 0.9f), Mark()));
        Add(
            8,
            () =>
                Scene(
                    students[0][1].Posed("Dance"),
                    Mark(),
                    students[1][1].Posed("Dance", 0.5f),
                    students[0][2].Posed("Dance", 0.9f)
                )
        );
        Add(
            9,
            () =>
                Scene(
                    students[1][0].Posed("Sulk"),
                    Mark(),
                    students[0][0].Posed("Quarrel"),
                    Prop(Riches.Sack)
                )
        );

        // The number ends both the catalogue path and the picture's own name, so 4 gives
        // "Image/SpecialImage/banner_4" for both.
        void Add(int number, Func<Node> scene) =>
            catalogue.Add<Picture>(
                Folder + number,
                () =>
                    new ModelPicture(Folder + number, new(560, 260), scene)
                    {
                        Direction = new(-0.25f, -0.25f, -1),
                    }
            );
    }

    /// <summary>The fish without the mark that points it out on the campus.</summary>
    private static Node Fish(string dance, float time)
    {
        // PosedFish makes a new fish each time, so hiding the sign touches this picture only. If
        // no descendant has that name, the assignment is skipped without an error and the sign
        // stays in view.
        var fish = EventFigures.PosedFish(dance, time);
        fish.FindDescendant("Gantanhao")?.Active = false;
        return fish;
    }

    private static Node Cheering(Body student) => student.Posed("Cheer", 0.25f);

    /// <summary>
    /// The pen is raised before it is scaled, so the 3.2 counts in full while the mark itself
    /// shrinks: its ball of 0.55 becomes about 0.41.
    /// </summary>
    private static Node Mark() =>
        Model.Still("Mark", pen => EventFigures.MarkOn(pen.At(y: 3.2f).Scaled(0.75f))).Create();

    private static Node Prop(Action<ModelBuilder> draw) =>
        Model.Still("Prop", pen => draw(pen.Scaled(0.7f))).Create();

    /// <summary>The figures side by side, left to right as listed.</summary>
    private static Node Scene(params Node[] figures)
    {
        // Left to right runs towards negative x, so three figures stand at 0, -3.2 and -6.4. The
        // row starts at the origin and is not centred on it, and any position a figure had before
        // is overwritten.
        foreach (var (i, figure) in figures.Index())
            figure.LocalPosition = new(-3.2f * i, 0, 0);
        return new Node("Scene").With(figures);
    }
}
