/*
 * Gives pictures as path strings, which ScreenKit's Icon loads. The constants share one folder,
 * while Of works out a path in another folder from an enum value.
 */
namespace Tervalon.Content;

/// <summary>The paths of the drawings that many screens share.</summary>
public static class Symbol
{
    /// <summary>
    /// Being const lets a path serve as a default argument, as this one does for PriceButton's
    /// currency; a static readonly field could not. It comes to "Image/Symbol/coin".
    /// </summary>
    public const string Coin = Folder + "coin";
    public const string Diamond = Folder + "diamond";
    public const string Merit = Folder + "merit";
    public const string Population = Folder + "population";
    public const string Star = Folder + "star";
    public const string EmptyStar = Folder + "star-empty";
    public const string Video = Folder + "video";
    public const string Lock = Folder + "lock";
    public const string Clock = Folder + "clock";
    public const string Done = Folder + "done";
    public const string Upgrade = Folder + "upgrade";
    public const string Gift = Folder + "gift";
    public const string Gear = Folder + "gear";
    public const string Music = Folder + "music";
    public const string Sound = Folder + "sound";
    public const string Megaphone = Folder + "megaphone";
    public const string Bulb = Folder + "bulb";

    // These are plain white, for the faces of buttons or for tinting.
    public const string Close = Folder + "close";
    public const string Tick = Folder + "tick";
    public const string Plus = Folder + "plus";
    public const string Minus = Folder + "minus";
    public const string Left = Folder + "left";
    public const string Right = Folder + "right";
    public const string Up = Folder + "up";
    public const string Down = Folder + "down";
    public const string Question = Folder + "question";
    public const string Alert = Folder + "alert";
    public const string Rays = Folder + "rays";
    public const string Trophy = Folder + "trophy";

    /// <summary>
    /// Names are appended directly, so the closing slash is needed.
    /// </summary>
    private const string Folder = "Image/Symbol/";

    /// <summary>
    /// The file is picked by the enum's number, not its name: a value of 3 gives
    /// "Image/property/3". Renumbering the enum would therefore change which picture each property
    /// shows.
    /// </summary>
    public static string Of(StudentPropertyName property) => $"Image/property/{(int)property}";
}
