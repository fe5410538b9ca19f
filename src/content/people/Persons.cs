/*
 * Registers a template for each kind of person, and a material for each barracks' tunic. AddTo
 * gives Add a name, a function that makes the mind and the bodies from Cast, and Person puts them
 * together each time the template runs. The instructor is built apart, with his own clips and a
 * NavAgent in place of CustomAI.
 */
namespace Tervalon.Content;

/// <summary>The templates from which the spawner makes people: a body, legs to walk with, and a mind.</summary>
public static class Persons
{
    private static readonly (JunYingID Barracks, Colour Tunic)[] Tunics =
    [
        (JunYingID.Lu, Palette.Olive),
        (JunYingID.Hai, Palette.Navy),
        (JunYingID.Kong, Palette.Sky),
    ];

    /// <summary>The names of the soldiers' materials.</summary>
    public static IEnumerable<string> Uniforms => Tunics.Select(each => Soldier.UniformOf(each.Barracks));

    public static void AddTo(Catalogue catalogue)
    {
        // The number is both the index into Cast's arrays and the end of the name, so "LaoShi_1"
        // is the second teacher, the woman.
        foreach (var sex in new[] { 0, 1 })
        {
            // Students[sex] is an array and fills the params list, so a student carries four
            // looks. The other kinds pass a single body.
            Add($"{RoleID.XueSheng}_{sex}", () => new Student(), Cast.Students[sex]);
            Add($"{RoleID.KuaiDiYuan}_{sex}", () => new Worker(), Cast.ParcelClerks[sex]);
            Add($"{RoleID.LaoShi}_{sex}", () => new Teacher(), Cast.Teachers[sex]);
            Add($"{RoleID.YiSheng}_{sex}", () => new Worker(), Cast.Doctors[sex]);
            Add($"{RoleID.ChuShi}_{sex}", () => new Chef(), Cast.Cooks[sex]);
        }
        Add($"{RoleID.ShouYinYuan}_0", () => new Worker(), Cast.Cashier);
        Add($"{RoleID.DengJiYuan}_1", () => new Worker(), Cast.Registrar);
        Add($"{RoleID.SuGuan}_1", () => new SuGuan(), Cast.Keeper);
        Add($"{RoleID.Soldier}", () => new Soldier(), Cast.Soldier);
        catalogue.AddTemplate(Spawner.RolesFolder + nameof(JiaoGuan), Instructor);

        foreach (var (barracks, tunic) in Tunics)
            catalogue.Add(
                $"Material/{Soldier.UniformOf(barracks)}",
                () => new MaterialLook(Shading.Lit) { Colour = tunic }
            );

        // The mind is made inside the template, so each person gets a Role of their own and no two
        // nodes share one.
        void Add(string name, Func<Role> mind, params Body[] looks) =>
            catalogue.AddTemplate(Spawner.RolesFolder + name, () => Person(name, mind(), looks));
    }

    /// <summary>Every look is a child, and only the first is shown until the person picks one.</summary>
    private static Node Person(string name, Role mind, Body[] looks)
    {
        var person = new Node(name);
        foreach (var look in looks)
        {
            var model = person.AddChild(look.Create().With(new AnimationTriggerEvent()));
            // Body does not define equality, so this compares references. The same Body listed
            // twice would leave two models showing.
            model.Active = look == looks[0];
        }
        return person.With(new CustomAI { Spread = 1.2f }, mind);
    }

    private static Node Instructor() =>
        new Node(nameof(JiaoGuan))
            .With(Cast.Instructor.Create(clips: PeopleClips.OfInstructor))
            .With(new NavAgent { MaxSpeed = 12 }, new JiaoGuan());
}
