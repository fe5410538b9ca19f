namespace Brim.Data;

/// <summary>A campaign level as older saves held it. It is carried along and never read.</summary>
public sealed class LevelDesData
{
    public bool isSelect;
    public bool isFinished;
    public int KeepVaule;
    public int ZhengfuMoney;
}
