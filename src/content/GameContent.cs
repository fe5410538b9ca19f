/*
 * Builds one catalogue when the class is initialised, so every reader of the property shares the
 * same instance; each content class is handed it in turn and adds its own entries.
 */
namespace Tervalon.Content;

/// <summary>All of the game's scenes, templates, pictures and sounds.</summary>
public static class GameContent
{
    public static Catalogue Catalogue { get; } = Gather();

    private static Catalogue Gather()
    {
        var catalogue = new Catalogue();
        Materials.AddTo(catalogue);
        HeldThings.AddTo(catalogue);
        Persons.AddTo(catalogue);
        StaffPortraits.AddTo(catalogue);
        CampusScene.AddTo(catalogue);
        Rubbish.AddTo(catalogue);
        EventFigures.AddTo(catalogue);
        BattleContent.AddTo(catalogue);
        MapVisitors.AddTo(catalogue);
        Screens.AddTo(catalogue);
        Soundtrack.AddTo(catalogue);
        // Passes the method itself, so no layout is built here.
        catalogue.AddTemplate(BuiltInAdSdk.ScreenPath, VideoLayout.Build);
        return catalogue;
    }
}
