namespace Brim.Data;

/// <summary>One of a level's enemy heroes.</summary>
public readonly record struct Hero(int id, int lv);

/// <summary>A level's enemy troops of one type.</summary>
public readonly record struct Armory(int SoliderID, int SoliderLv, int SoliderCount);

/// <summary>
/// A level's garrison figures. <paramref name="GetGarrison"/> is its base income per game hour.
/// </summary>
public readonly record struct Garrison(int GetGarrison, int CostNum);
