namespace Constant;

/// <summary>A state that a student is in because one of its needs is high or low.</summary>
public enum Buff
{
    NoBuff,

    /// <summary>Spotless.</summary>
    GanJing,

    /// <summary>Well fed.</summary>
    BaoShi,

    /// <summary>Grubby.</summary>
    LaTa,

    /// <summary>Hungry.</summary>
    JiE,

    /// <summary>Cheerful.</summary>
    YuYue,

    /// <summary>Fit.</summary>
    JianKang,

    /// <summary>Downcast.</summary>
    JuSang,

    /// <summary>Ill.</summary>
    ShengBing,

    /// <summary>Broken down.</summary>
    BengKui,

    /// <summary>Gravely ill.</summary>
    ZhongBing,
}
