namespace Constant;

/// <summary>An ad slot: the place where a rewarded video is offered.</summary>
public enum AdType
{
    Default = 0,
    DoubleInCome = 1,
    Right_AD_Money_2 = 2,
    LackMoney = 3,
    Right_AD_Money_1 = 4,
    OffLineAward = 5,
    SkipNight = 6,
    AD = 7,
    TuiXue = 8, // taking back dropouts
    BattleSettle = 9,
    Box1 = 10,
    Box2 = 11,
    Box3 = 12,
    SevenLogin = 13,
    AddSoldier = 14,
    LevelAdVet = 15, // ending the cool-down of the campaign
}
