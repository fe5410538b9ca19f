/*
 * Gathers the resource paths of the main screen's drawings. The constants are joined to Folder at
 * compile time; Offers and Activities put drawings and activities into lists, from which the
 * layout makes its offer buttons and the clock's icons. Of gives the path for one activity, which
 * lies in another folder.
 */
namespace Tervalon.Content;

/// <summary>The paths of the main screen's drawings.</summary>
public static class MenuSymbol
{
    public const string Build = Folder + "build";
    public const string Students = Folder + "students";
    public const string Staff = Folder + "staff";
    public const string Report = Folder + "report";
    public const string Tasks = Folder + "tasks";
    public const string Map = Folder + "map";
    public const string Cards = Folder + "cards";
    public const string Heroes = Folder + "heroes";
    public const string Troops = Folder + "troops";
    public const string Campaign = Folder + "campaign";
    public const string Night = Folder + "night";
    public const string Graduation = Folder + "graduation";
    public const string Dropout = Folder + "dropout";
    public const string ComeBack = Folder + "come-back";
    public const string Wrench = Folder + "wrench";
    public const string Purse = Folder + "purse";
    public const string Car = Folder + "car";
    public const string Speed = Folder + "speed";
    public const string Quiz = Folder + "quiz";
    public const string Pin = Folder + "pin";

    /// <summary>Plain white, for tinting.</summary>
    public const string Star = Folder + "star";

    /// <summary>
    /// Ends in a slash because names are appended to it directly; being a constant, it may stand
    /// after its users.
    /// </summary>
    private const string Folder = "Image/Menu/";

    /// <summary>The drawings of the video offers, by the index of their buttons.</summary>
    public static IReadOnlyList<string> Offers { get; } = [Symbol.Gift, Purse, Car, Symbol.Population];

    /// <summary>The activities that have a drawing.</summary>
    public static IEnumerable<TimeManager.ScheduleType> Activities =>
        Enum.GetValues<TimeManager.ScheduleType>()
            .Where(activity => activity != TimeManager.ScheduleType.Default);

    /// <summary>
    /// Uses the activity's number, not its name, so a value of 3 gives Image/ScheduleIcon/3.
    /// Renumbering the enum would need the drawings renamed.
    /// </summary>
    public static string Of(TimeManager.ScheduleType activity) => $"Image/ScheduleIcon/{(int)activity}";
}
