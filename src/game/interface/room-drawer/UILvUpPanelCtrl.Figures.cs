using System.Collections.Frozen;
using static Tervalon.Game.WidgetFilling;

namespace Tervalon.Game;

// What the selected item and the whole room give, and what the next level would add.
public sealed partial class UILvUpPanelCtrl
{
    private const string Better = "#00FF00";
    private const string Worse = "#FF0000";

    private static readonly FrozenDictionary<StudentPropertyName, UIStudentProperty> RowOfProperty =
        new Dictionary<StudentPropertyName, UIStudentProperty>
        {
            [StudentPropertyName.Clean] = UIStudentProperty.Clean,
            [StudentPropertyName.Satiety] = UIStudentProperty.Food,
            [StudentPropertyName.Mood] = UIStudentProperty.Mood,
            [StudentPropertyName.Health] = UIStudentProperty.Health,
            [StudentPropertyName.Study] = UIStudentProperty.Study,
            [StudentPropertyName.Training] = UIStudentProperty.Trainning,
        }.ToFrozenDictionary();

    /// <summary>The rows of both panels of figures. The layout names each after its member.</summary>
    public enum UIStudentProperty
    {
        Default,
        Money,
        Time,
        Clean,
        Mood,
        Food,
        Study,
        Trainning,
        Health,
        Merit,
    }

    /// <summary>The share of the room's item levels that have been bought.</summary>
    public required ProgressBar GeneralProgressor { get; init; }

    public required Node GeneralPropertyBg { get; init; }
    public required Image ChildIcon { get; init; }

    /// <summary>The selected item in its true colours, as it looks at its level.</summary>
    public required Image ChildPortrait { get; init; }

    public required Label ChildLv { get; init; }
    public required Label ChildTitle { get; init; }
    public required Label ChildDes { get; init; }
    public required Node ChildPropertyBg { get; init; }

    private Dictionary<UIStudentProperty, Label> _GeneralPropertyTexts => field ??= RowsOf(GeneralPropertyBg);
    private Dictionary<UIStudentProperty, Label> _ChildPropertyTexts => field ??= RowsOf(ChildPropertyBg);

    private static Dictionary<UIStudentProperty, Label> RowsOf(Node panel) =>
        panel.Children.ToDictionary(
            row => Enum.Parse<UIStudentProperty>(row.Name),
            row => row.LabelAt("Text")
        );

    /// <summary>Shows the rows that have a figure, and hides the others.</summary>
    private static void DrawFigures(
        Dictionary<UIStudentProperty, Label> rows,
        Dictionary<UIStudentProperty, Figure> figures
    )
    {
        foreach (var (row, label) in rows)
        {
            label.Node.Parent?.Active = figures.ContainsKey(row);
            label.Text = figures.GetValueOrDefault(row).Describe(isLessBetter: row == UIStudentProperty.Time);
        }
    }

    /// <summary>Draws the selected item, and returns what its next level would add to each row.</summary>
    private Dictionary<UIStudentProperty, float> DrawDetail()
    {
        var (item, row) = (Selected, Tables.ItemConfig[Selected.id]);
        var level = Math.Clamp(item.Lv, 1, LevelsOf(item).Count);
        ChildIcon.Picture = _childGOs[_selectedItemIdx].Child("Icon").Get<Image>().Picture;
        ChildPortrait.Load(Global.StringBuilder("Image/Items/", item.id, "/", row.fileName, level));
        ChildLv.Text = Global.StringBuilder("LV.", Math.Max(item.Lv, 1));
        ChildTitle.Say(row.name);
        ChildDes.Say(row.des);
        DrawOffer(item);

        // A gain that the detail does not show is not offered in the summary either.
        var shown = FiguresOf(item).Where(IsWorthShowing).ToDictionary();
        DrawFigures(_ChildPropertyTexts, shown);
        return shown.ToDictionary(each => each.Key, each => each.Value.Gain);

        static bool IsWorthShowing(KeyValuePair<UIStudentProperty, Figure> row) =>
            row.Value.Value != 0 || row.Key is not (UIStudentProperty.Merit or UIStudentProperty.Time);
    }

    /// <summary>
    /// An unbuilt item earns nothing yet, but shows the time and properties of its first level.
    /// </summary>
    private Dictionary<UIStudentProperty, Figure> FiguresOf(ItemData item)
    {
        var (level, nextLevel) = (Math.Max(item.Lv, 1), Math.Min(item.Lv + 1, LevelsOf(item).Count));
        var (now, next) = (Tables.GetItemLevel(item.id, level), Tables.GetItemLevel(item.id, nextLevel));
        var isBuilt = item.Lv > 0;
        var figures = new Dictionary<UIStudentProperty, Figure>
        {
            [UIStudentProperty.Money] = Figure.Between(isBuilt ? now.price : 0, next.price),
            [UIStudentProperty.Merit] = Figure.Between(isBuilt ? now.merit : 0, next.merit),
            [UIStudentProperty.Time] = Figure.Between(
                Tables.GetItemCheckTime(item, _roomData, level),
                Tables.GetItemCheckTime(item, _roomData, nextLevel)
            ),
        };
        foreach (var (id, value, nextValue) in now.valueIds.Zip(now.values, next.values))
        {
            if (RowOfProperty.TryGetValue((StudentPropertyName)id, out var row))
                figures[row] = Figure.Between(value, MathF.Max(value, nextValue));
            else if ((StudentPropertyName)id != StudentPropertyName.Default)
                Log.Error($"出现了意想不到的属性:{(StudentPropertyName)id}");
        }
        return figures;
    }

    private void DrawSummary(Dictionary<UIStudentProperty, float> gains)
    {
        var figures = new Dictionary<UIStudentProperty, Figure>();
        Add(UIStudentProperty.Money, Store.GetRoomEarn(_roomData));
        if (
            Store.GetRoomMerit(_roomData) is var merit
            && (merit > 0 || gains.GetValueOrDefault(UIStudentProperty.Merit) != 0)
        )
            Add(UIStudentProperty.Merit, merit);
        foreach (var (id, total) in Store.GetRoomTotalItemValue(_roomData, roomUid: 0))
        {
            var property = (StudentPropertyName)id;
            if (property != StudentPropertyName.Training && RowOfProperty.TryGetValue(property, out var row))
                Add(row, total + AdditionProperty(property));
        }
        DrawFigures(_GeneralPropertyTexts, figures);
        GeneralProgressor.Count(
            _roomData.items.Sum(item => item.Lv),
            _roomData.items.Sum(item => LevelsOf(item).Count)
        );

        void Add(UIStudentProperty row, float value) =>
            figures[row] = new(value, gains.GetValueOrDefault(row));
    }

    /// <summary>What the cards add to a property in this kind of room.</summary>
    private float AdditionProperty(StudentPropertyName name) =>
        CardSystem.GetProperty((RoomType)_roomConfig.type) is var bonus && bonus.name == name
            ? bonus.value
            : 0;

    /// <summary>A value, and how much the next level changes it.</summary>
    private readonly record struct Figure(float Value, float Gain)
    {
        public static Figure Between(float now, float next) => new(now, next - now);

        public string Describe(bool isLessBetter) =>
            Gain switch
            {
                > 0 => WithGain(isLessBetter ? Worse : Better, sign: "+"),
                < 0 => WithGain(Better, sign: ""),
                _ => OneDecimal(Value),
            };

        private string WithGain(string colour, string sign) =>
            $"{OneDecimal(Value)} <color={colour}>{sign}{OneDecimal(Gain)}</color>";
    }
}
