namespace Tervalon.Content;

/// <summary>The level map with its dialogs and pages, and the windows of the heroes and the troops.</summary>
public static class CampaignScreens
{
    public static void AddTo(Catalogue catalogue)
    {
        catalogue.AddPopup(UIConst.Popup_LevelDesign, LevelMapLayout.Build);
        catalogue.AddPopup(UIConst.Popup_HeroWnd, HeroLayout.Build);
        catalogue.AddPopup(UIConst.Popup_TroopsWnd, TroopsLayout.Build);
        CampaignNoticeLayouts.AddTo(catalogue);
        foreach (var region in Regions.All)
            catalogue.Add<Picture>(region.PicturePath, () => RegionPainter.Paint(region));
    }
}
