namespace Constant.Utils;

// Whether the player counts as new or old, which the server's online parameters settle.
public sealed partial class UserBehavior
{
    private const string StateSetting = "IsNewUser";
    private const int FirstGuideStep = 1;

    private static readonly HostLocal<UserState> CurrentState = new();
    private static readonly HostLocal<bool> ServerSwitch = new();

    /// <summary>An old player may open the campaign and the barracks from the start.</summary>
    public enum UserState
    {
        UnKown,
        New,
        Old,
    }

    public static UserState State => CurrentState.Value;

    /// <summary>Whether the server wants new players told from old ones.</summary>
    public static bool IsNetWorkeSwitch => ServerSwitch.Value;

    /// <summary>With the switch off everybody is old; with it on, a player stays what he was first found to be.</summary>
    public static void ApplySwitch(bool isOn)
    {
        ServerSwitch.Value = isOn;
        CurrentState.Value = (UserState)Settings.GetInt(StateSetting, (int)UserState.UnKown);
        if (isOn && State != UserState.UnKown)
            return;
        var isNew = isOn && GameDataManager.instance.GetGuideStepId() == FirstGuideStep;
        CurrentState.Value = isNew ? UserState.New : UserState.Old;
        Settings.SetInt(StateSetting, (int)State);
    }
}
