namespace Constant;

/// <summary>Whether a special event on the campus is welcome.</summary>
public enum SpecialEventType
{
    Nothing = 0,
    Good = 1,
    Bad = 2,
}
