namespace UI.PopUp;

/// <summary>Picks the hero for one slot of the deployment. No hero is ever left in two slots.</summary>
public sealed class EmbattleDialog : UIFEventAutoRelease
{
    /// <summary>So many cards fill the list; fewer leave room for its background.</summary>
    private const int FullList = 6;

    public required IReadOnlyList<HeroIconBase> allcardBase { get; init; }

    /// <summary>A <see cref="CardWarItem"/> on a button.</summary>
    public required Template ItemModel { get; init; }

    public required ScrollList CardContent { get; init; }

    /// <summary>Shows behind a short list.</summary>
    public required Node bg { get; init; }

    public void OnShow(HeroIconBase curHeroBase)
    {
        ClearParent();
        var heroes = HeroDataManager.instance.GetCurSortBattleDatas();
        foreach (var hero in heroes)
        {
            var card = ItemModel.Spawn(CardContent.Content.Node).Get<CardWarItem>();
            card.FreshenShow(hero);
            card.warImage.Active = Exist(hero.id);
            card.Node.Get<Button>().Clicked.Add(() => Choose(curHeroBase, card.id));
        }
        bg.Active = heroes.Count < FullList;
    }

    public void OnCloseClick() => PanelSlideTools.inst.HidePanel(Node, PanelSlideTools.CloseSeconds);

    private void ClearParent()
    {
        CardContent.Content.Node.DestroyChildren();
        CardContent.Position = 1;
    }

    /// <summary>The slot that holds a hero, if any does.</summary>
    private HeroIconBase? ChangeId(int curID) => allcardBase.FirstOrDefault(slot => slot.HeroID == curID);

    private bool Exist(int baseId) => ChangeId(baseId) is not null;

    /// <summary>The slot's own hero leaves it; one from another slot changes places with it.</summary>
    private void Choose(HeroIconBase slot, int heroId)
    {
        var former = slot.HeroID;
        ChangeId(heroId)?.OnShow(former);
        slot.OnShow(former == heroId ? 0 : heroId);
        GoWar.AnnounceLineUp();
        OnCloseClick();
    }
}
