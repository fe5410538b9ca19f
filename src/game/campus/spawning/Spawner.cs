namespace Brim.Manager;

/// <summary>
/// Brings people and vehicles onto the campus: restores the saved students and staff, keeps the open schedules
/// staffed, and sends the buses.
/// </summary>
public sealed partial class Spawner : MonoSingletonAuto<Spawner>
{
    private const float StartUpPollSeconds = 0.5f;

    private static readonly HostLocal<bool> Ready = new();

    /// <summary>The saved people have been restored.</summary>
    public static bool IsInit
    {
        get => Ready.Value;
        private set => Ready.Value = value;
    }

    /// <summary>The seconds between two looks for missing staff. Each brings one person at most.</summary>
    public float spawnerInterval { get; init; } = 0.2f;

    protected override void OnFirstFrame() => Run(InitRole());

    /// <summary>Restores the saved people, one a frame.</summary>
    private IEnumerator<Wait> InitRole()
    {
        while (!TimeManager.IsCheckedOffline || !GameManager.IsInit)
            yield return Wait.Seconds(StartUpPollSeconds);

        IsInit = true;
    }
}
