namespace Brim.Data;

/// <summary>The level of one troop type; 0 while it is locked.</summary>
public sealed class Troops
{
    public const int MaxLevel = 100;
    public const int MaxGrade = 5;

    public int id;
    public int lv;
}
