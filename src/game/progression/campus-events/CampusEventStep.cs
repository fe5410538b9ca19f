namespace Managers;

/// <summary>Which of a special event's three dialogs is due.</summary>
public enum SEStep
{
    Normal,
    Success,
    Fail,
}
