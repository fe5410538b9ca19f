/*
 * Keeps a pool of toggle rows for the room's items and redraws them after a new selection or a
 * purchase. A row's index in _childGOs, its name and the item's index in _roomData.items are one
 * number, which is how a click finds its item. A click reaches OnItemToggle, which moves
 * _selectedItemIdx and calls UpdateUI; that draws the rows, then the detail and the summary, and
 * sets a scroll target. While _isAutoScroll is set, OnFrame calls ScrollOn to bring the list
 * nearer to that target.
 */
using System.Collections.Frozen;

namespace Tervalon.Game;

// The list of the room's items. Each row is named with the index of its slot.
public sealed partial class UILvUpPanelCtrl
{
    private const string IconFolder = "Image/ItemIcon/";
    private const int RowsMadeAhead = 10;
    private const float ScrollRate = 1.5f;
    private const float ScrollTolerance = 0.001f;

    private static readonly FrozenDictionary<UIElement, Colour> UIColor = new Dictionary<UIElement, Colour>
    {
        [UIElement.Bg] = Colour.Parse("#485D78"),
        [UIElement.TitleBg] = Colour.Parse("#FFFFFF"),
        [UIElement.ItemBg_NoBuilt] = Colour.Parse("#2A334B"),
        [UIElement.ItemBg_Built] = Colour.Parse("#7787ab"),
        [UIElement.ItemBg_Checked] = Colour.Parse("#FFFFFF"),
        [UIElement.ItemIcon_NoBuilt] = Colour.Parse("#626985"),
        [UIElement.ItemIcon_Built] = Colour.Parse("#a1afd7"),
        [UIElement.ItemIcon_Checked] = Colour.Parse("#2670CE"),
    }.ToFrozenDictionary();

    private readonly List<Node> _childGOs = [];
    private bool _isAutoScroll;
    private float _Scrolltimer;
    private float _targetScrollNormal;

    private enum UIElement
    {
        Bg,
        TitleBg,
        ItemBg_NoBuilt,
        ItemBg_Built,
        ItemBg_Checked,
        ItemIcon_NoBuilt,
        ItemIcon_Built,
        ItemIcon_Checked,
    }

    public required ScrollList BuildScroll { get; init; }

    /// <summary>The grid of the rows, which carries their toggle group.</summary>
    public required Widget ChildPanel { get; init; }

    public required Template ChildTemplate { get; init; }

    /// <summary>
    /// The list holds one entry per level, so its count is also the item's top level.
    /// </summary>
    private static List<ItemDataConfig> LevelsOf(ItemData item) => Tables.ItemDataConfigDic[(ItemID)item.id];

    private static bool IsAtTopLevel(ItemData item) => item.Lv >= LevelsOf(item).Count;

    private void AddRow()
    {
        // The name is taken from the count before the row is added, so the first row is "0" and
        // each name equals the row's index. Rows start hidden until ShowRows needs them.
        var row = ChildTemplate.Spawn(ChildPanel.Node);
        (row.Name, row.Active) = (Global.StringBuilder(_childGOs.Count), false);
        _childGOs.Add(row);

        var toggle = row.Get<Toggle>();
        toggle.Group = ChildPanel.Node.Get<ToggleGroup>();
        toggle.TurnedOn.Replace(() => OnItemToggle(toggle));
        toggle.OnLook?.Colour = UIColor[UIElement.ItemBg_Checked];
    }

    /// <summary>
    /// Grows the pool when needed and hides the surplus rather than destroying it: with 10 rows and
    /// a room of 6 items, rows 6 to 9 go inactive.
    /// </summary>
    private void ShowRows(int count)
    {
        while (_childGOs.Count < count)
            AddRow();
        foreach (var (index, row) in _childGOs.Index())
            row.Active = index < count;
    }

    private void OnItemToggle(Toggle toggle)
    {
        var index = Global.IntParse(toggle.Node.Name);
        // ShowBag has already set the index when OnFrame turns the toggle on, so that event ends
        // here and is not taken for the player's choice.
        if (index == _selectedItemIdx)
            return;
        _isAutoTask = false;
        // Must come before the index moves, because the item whose effect is removed is found
        // through _selectedItemIdx.
        HideItemNextLv();
        _selectedItemIdx = index;
        focusCamera();
        UpdateUI();
    }

    private void UpdateUI()
    {
        foreach (var (index, item) in _roomData.items.Index())
            DrawRow(_childGOs[index], item, isSelected: index == _selectedItemIdx);
        // DrawDetail runs first, as the argument, and copies its icon from the selected row, so
        // the rows have to be drawn before this.
        DrawSummary(gains: DrawDetail());
        ScrollToSelection();
    }

    private void DrawRow(Node row, ItemData item, bool isSelected)
    {
        var isBuilt = item.Lv > 0;
        var ground = UIColor[isBuilt ? UIElement.ItemBg_Built : UIElement.ItemBg_NoBuilt];
        row.Get<Toggle>().Colours = ColourBlock.Default with
        {
            Normal = ground,
            Highlighted = ground,
            Selected = ground,
        };

        var icon = row.Child("Icon").Get<Image>();
        if (Picture.Find(IconFolder + Tables.ItemConfig[item.id].icon) is { } picture)
            icon.Picture = picture;
        else
            Log.Warning($"缺少icon图片:{(ItemID)item.id}");
        icon.Colour = UIColor[
            isSelected ? UIElement.ItemIcon_Checked
            : isBuilt ? UIElement.ItemIcon_Built
            : UIElement.ItemIcon_NoBuilt
        ];

        // A built item shows one of two badges, both with its level: CanLvUp if the next level
        // exists and is affordable, MaxLv otherwise. An unbuilt one shows neither.
        var canRise = !IsAtTopLevel(item) && CanAfford(item);
        row.Child("NewItem").Active = !isBuilt;
        ShowLevel("CanLvUp", isBuilt && canRise);
        ShowLevel("MaxLv", isBuilt && !canRise);
        // Depends on the selected item as well as on this one, so a new selection means redrawing
        // the whole list.
        row.Child("Lock").Active = Tables.ItemConfig[Selected.id].interactID.Contains(item.id);

        void ShowLevel(string badge, bool isShown)
        {
            row.Child(badge).Active = isShown;
            row.Child(badge).LabelAt("text").Text = Global.StringBuilder(item.Lv);
        }
    }

    private void ScrollToSelection()
    {
        var width = ChildPanel.Rect.Inset(ChildPanel.Padding).Width;
        var perLine = (ChildPanel.Layout as GridLayout)?.ColumnsIn(width) ?? 1;
        var line = _selectedItemIdx / perLine + 1;
        var lines = (_roomData.items.Count - 1) / perLine + 1;
        (_targetScrollNormal, _isAutoScroll) = (line == 1 ? 1 : 1 - (float)line / lines, true);
    }

    private void ScrollOn()
    {
        // The growing timer is also the lerp factor, so each step covers a larger share of what is
        // left. It reaches 1 once the deltas add up to about 0.67.
        _Scrolltimer += Clock.Delta * ScrollRate;
        // A list that is too short to scroll never gets any nearer, so the time ends it too.
        _isAutoScroll =
            _Scrolltimer < 1 && MathF.Abs(BuildScroll.Position - _targetScrollNormal) > ScrollTolerance;
        if (_isAutoScroll)
            BuildScroll.Position = float.Lerp(BuildScroll.Position, _targetScrollNormal, _Scrolltimer);
        else
            (BuildScroll.Position, _Scrolltimer) = (_targetScrollNormal, 0);
    }
}
