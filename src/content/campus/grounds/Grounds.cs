namespace Tervalon.Content;

/// <summary>Everything on and round the campus that is never bought.</summary>
public static class Grounds
{
    private static readonly Model[] Scenery =
    [
        Model.Still("Land", pen => pen.Cover(SitePlan.Campus.Grown(300), Palette.Grass, Streets.GrassLevel)),
        Model.Still("Streets", Streets.Draw),
        Model.Still("ParadeGround", ParadeGround.Draw),
    ];

    public static Node Build() => new Node("Grounds").With([.. Scenery.Select(model => model.Create())]);
}
