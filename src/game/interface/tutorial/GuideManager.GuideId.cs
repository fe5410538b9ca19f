namespace Brim.Manager;

public sealed partial class GuideManager
{
    public enum GuideId
    {
        Default = 0,

        /// <summary>Registration: the first guide of a new game.</summary>
        BaoDao = 1,

        /// <summary>Hiring.</summary>
        ZhaoMu = 2,

        /// <summary>Building.</summary>
        XiuJian = 3,
        UpToMoney = 100,
        UpToStar = 200,
        ChangeMapComplete = 303,

        /// <summary>The barracks.</summary>
        JunYing = 400,

        /// <summary>The first graduation.</summary>
        BiYe = 500,
        SkipDay = 600,
        battleFail = 700,
    }
}
