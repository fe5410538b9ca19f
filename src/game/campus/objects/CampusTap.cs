namespace Objects;

/// <summary>What a tap on a building and a tap on a room have in common.</summary>
internal static class CampusTap
{
    /// <summary>The way back for a developer who has switched the interface off.</summary>
    public static void RestoreInterfaceWhenDebugging()
    {
        if (Global.IsDebug)
            Canvas.Master?.Node.Active = true;
    }
}
