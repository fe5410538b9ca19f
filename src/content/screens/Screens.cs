/*
 * Hands the catalogue to every screen class in turn, so that each can enter its own layouts; those
 * entered as templates, such as the master canvas, are built later, when they are asked for.
 */
namespace Tervalon.Content;

/// <summary>Every screen of the game.</summary>
public static class Screens
{
    /// <summary>
    /// A new screen has to be entered from here, directly or through one of these classes, before
    /// its path can be found.
    /// </summary>
    public static void AddTo(Catalogue catalogue)
    {
        LoadingScene.AddTo(catalogue);
        ChangeSceneLayout.AddTo(catalogue);
        MasterCanvas.AddTo(catalogue);
        GuideCanvas.AddTo(catalogue);
        BattleResultLayout.AddTo(catalogue);
        CampaignScreens.AddTo(catalogue);
        HiringLayout.AddTo(catalogue);
        ItemPortraits.AddTo(catalogue);
        CardScreens.AddTo(catalogue);
        ManagementLayout.AddTo(catalogue);
        NoticeLayouts.AddTo(catalogue);
        QuizLayout.AddTo(catalogue);
        MapLayouts.AddTo(catalogue);
        CampusListLayout.AddTo(catalogue);
        ScheduleLayout.AddTo(catalogue);
        DeveloperLayout.AddTo(catalogue);
        EventDialogLayout.AddTo(catalogue);
        RoomEventLayout.AddTo(catalogue);
        OfferLayouts.AddTo(catalogue);
        PurchaseLayout.AddTo(catalogue);
        SettingsLayout.AddTo(catalogue);
        TaskLayout.AddTo(catalogue);
        TrainingStandardLayout.AddTo(catalogue);
    }
}
