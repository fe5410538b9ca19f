namespace Tervalon.Game;

public sealed partial class UIMainUICtrl
{
    /// <summary>The notices down the left side of the main screen.</summary>
    public enum LeftUIName
    {
        GoodNews,
        BadNews,
        MoneyBuff,
        SpeedBuff,
        PropertyBuff,
        Answer,
    }
}
