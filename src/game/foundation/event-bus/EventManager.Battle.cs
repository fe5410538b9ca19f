namespace Tervalon.Game;

// What the screens of the campaign tell each other.
public static partial class EventManager
{
    public static FEvent OnInitBattleUIView => Named<FEvent>();
    public static FEvent OnUpdateBattleUIView => Named<FEvent>();

    /// <summary>The line-up of heroes changed.</summary>
    public static FEvent OnMePosChange => Named<FEvent>();

    /// <summary>The troop rows were reordered.</summary>
    public static FEvent OnSortItem => Named<FEvent>();

    /// <summary>The strength of the line-up must be worked out again.</summary>
    public static FEvent OnReshWarVaule => Named<FEvent>();

    /// <summary>End the cool-down between levels now.</summary>
    public static FEvent OnCloseGoWarTime => Named<FEvent>();
}
