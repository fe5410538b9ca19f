/*
 * Registers three pictures for each role in Sitters: a large icon, a closer small one, and the
 * small one again in clay under a path ending in "-1". The role's number makes the path, so
 * renumbering RoleID moves the pictures.
 */
namespace Tervalon.Content;

/// <summary>
/// The pictures of the staff who are hired: to the waist, the head, and a clay head for a vacancy.
/// </summary>
public static class StaffPortraits
{
    private static readonly Vector3 FaceToFace = new(0.35f, -0.15f, -1);

    private static readonly (RoleID Role, Body Sitter)[] Sitters =
    [
        (RoleID.KuaiDiYuan, Cast.ParcelClerks[1]),
        (RoleID.ShouYinYuan, Cast.Cashier),
        (RoleID.LaoShi, Cast.Teachers[0]),
        (RoleID.YiSheng, Cast.Doctors[1]),
        (RoleID.ChuShi, Cast.Cooks[0]),
        (RoleID.TuShuGuan, Cast.Registrar),
        (RoleID.Swim, Cast.Cashier),
    ];

    public static void AddTo(Catalogue catalogue)
    {
        foreach (var (role, sitter) in Sitters)
        {
            Add($"Image/RoleIcon/{(int)role}", sitter, zoom: 1.45f);
            Add($"Image/RoleSmallIcon/{(int)role}", sitter, zoom: 1.75f);
            Add($"Image/RoleSmallIcon/{(int)role}-1", sitter, zoom: 1.75f, isClay: true);
        }

        // Focus keeps the top of the picture in view at any zoom. Half the visible height is 0.5 /
        // zoom, so a centre that far below 1 puts the upper edge at 1: zoom 1.45 gives about
        // 0.655, and 1.75 about 0.714.
        void Add(string path, Body sitter, float zoom, bool isClay = false) =>
            catalogue.Add<Picture>(
                path,
                () =>
                    new ModelPicture(path, new(160), () => sitter.Create())
                    {
                        Direction = FaceToFace,
                        Zoom = zoom,
                        Focus = new(0.5f, 1 - 0.5f / zoom),
                        IsClay = isClay,
                    }
            );
    }
}
