/*
 * Fills a scrolling list with one row per configured campus. OnShow spawns the rows it lacks,
 * keeps them in _items for later openings, and refills each from the config and the saved game.
 * StandingOf reduces money, stars and saved state to one Standing, and Fill, ShowStars and
 * ShowButtons derive from it what the row shows. A click on the transfer button ends in Transfer,
 * which closes the popup and may record an unlocking.
 */
namespace UI.PopUp;

/// <summary>The list of campuses, each with its stars or with what it takes to unlock.</summary>
public sealed class Map : Component
{
    /// <summary>A campus that asks for this many stars is not open yet.</summary>
    private const int NotOpenStars = 99_999;

    private static readonly Colour ClosedBody = Colour.Rgb(0x797D98);
    private static readonly Colour ClosedHeading = Colour.Rgb(0xA2A2B5);

    private readonly List<Node> _items = [];

    /// <summary>
    /// The cases exclude one another, so a row's stars, star limit, location mark and buttons
    /// cannot contradict each other.
    /// </summary>
    private enum Standing
    {
        NotOpen,
        Locked,
        Unlockable,
        Unlocked,
        Current,
    }

    public required ScrollList Scroll { get; init; }

    public required Template ItemTemplate { get; init; }

    private static GameDataManager Store => GameDataManager.instance;

    public void OnShow()
    {
        foreach (var (index, map) in GameConfigManager.instance.MapConfig.Values.Index())
        {
            // The index grows by one at a time, so it equals the count just when a row is missing.
            // Later openings find the rows there and only refill them.
            if (index == _items.Count)
                _items.Add(ItemTemplate.Spawn(Scroll.Content.Node));
            _items[index].Name = Global.StringBuilder(index);
            Fill(_items[index], map, StandingOf(map));
        }
    }

    public void OnCloseBtn() => Node.Get<Popup>().Hide();

    private static Standing StandingOf(MapConfig map)
    {
        var saved = Store.GetData().maps.Find(saved => saved.id == map.id);
        // A missing record counts as not unlocked. Once a campus is unlocked, its cost no longer
        // matters, however little money is left.
        var lacksMoney = saved?.isUnLocked != 1 && Store.GetMoney() < map.unlockCost;
        // The star test holds for unlocked campuses too. With 40 stars, a campus that needs 50 is
        // Locked and one that needs 99,999 is NotOpen; with 60 stars, a saved record and enough
        // money, the first becomes Unlockable.
        if (saved is null || lacksMoney || Store.GetTotalStar(map.id) < map.needStar)
            return map.needStar >= NotOpenStars ? Standing.NotOpen : Standing.Locked;
        if (saved.isUnLocked != 1)
            return Standing.Unlockable;
        return (MapID)map.id == Global.curMapID ? Standing.Current : Standing.Unlocked;
    }

    private void Fill(Node row, MapConfig map, Standing standing)
    {
        row.Child("bg/Icon").Get<Image>().Load($"Image/MapIcon/{map.id}");
        Write("top/name", map.name);
        Write("bg/detail/des", map.des);
        Write("bg/limit_group/Text", "text_58");
        Write("bg/locationText/Text", "text_129");
        row.Child("bg/limit_group/needStarNum").Get<Label>().Text = Global.StringBuilder(map.needStar);
        // Flags like this one are set to true or false on each filling, because a reused row may
        // have had another standing before.
        row.Child("bg/limit_group").Active = standing is Standing.Locked or Standing.Unlockable;
        row.Child("bg/locationText").Active = standing is Standing.Current;
        ShowStars(row.Child("bg/star_group"), map, standing);
        ShowButtons(row.Child("bg/container_Btn"), map, standing);
        if (standing is Standing.NotOpen)
            (row.Child("bg").Get<Image>().Colour, row.Child("top").Get<Image>().Colour) = (
                ClosedBody,
                ClosedHeading
            );

        void Write(string path, string key) =>
            row.Child(path).Get<Label>().Text = TextManager.instance.GetString(key);
    }

    private static void ShowStars(Node group, MapConfig map, Standing standing)
    {
        group.Active = standing is Standing.Unlocked or Standing.Current;
        var stars = group.Active ? (int)Store.GetStarByMap((MapID)map.id) : 0;
        // With 2 stars, the children at 0 and 1 show and the rest are hidden.
        foreach (var (index, star) in group.Children.Index())
            star.Active = index < stars;
    }

    private void ShowButtons(Node group, MapConfig map, Standing standing)
    {
        var (transfer, unlock) = (
            group.Child("TransferBtn").Get<Button>(),
            group.Child("UnLockBtn").Get<Button>()
        );
        group.Active = standing is not (Standing.NotOpen or Standing.Current);
        (unlock.Node.Active, unlock.Interactable) = (standing is Standing.Locked, false);
        // One of the two buttons shows at a time. Locked gives the unlock button, which cannot be
        // pressed; Unlockable and Unlocked give the transfer button, so that is the one that
        // unlocks.
        transfer.Node.Active = !unlock.Node.Active;
        // Replacing the handler keeps repeated openings from piling up clicks. The new one holds
        // the standing found at this filling.
        transfer.Clicked.Replace(() => Transfer(map, standing));
    }

    /// <summary>There is only one campus to play, so this goes nowhere. The cost of unlocking is only a threshold.</summary>
    private void Transfer(MapConfig map, Standing standing)
    {
        Log.Debug("跳转");
        OnCloseBtn();
        // For a campus that is already unlocked, the click does no more than close the popup.
        if (standing is not Standing.Unlockable)
            return;
        // The unlocking is recorded before the tasks are told to update.
        Store.UnLockMap(map.id);
        TaskManager.instance.UpdateUnLockMap();
    }
}
