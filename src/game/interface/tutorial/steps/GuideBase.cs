using System.Globalization;

namespace Guide;

/// <summary>
/// One step of a tutorial. The runner starts its routine, hands it taps and gestures while it is active and
/// finishes it; the step asks the runner for the next one when its moment has come. A step object is built
/// once and serves every run of its guide, so what it learns about a run must be set afresh at its start.
/// </summary>
public abstract class GuideBase
{
    public GuideType type { get; init; }

    /// <summary>The step is running and takes the player's input.</summary>
    public bool IsActive { get; protected set; }

    protected static GuideManager Runner => GuideManager.GetInstance();

    public virtual void Input(Vector2 screenPosition) { }

    public virtual void OnGesture(Gesture fingers) { }

    public virtual IEnumerator<Wait> StartUp()
    {
        IsActive = true;
        return Wait();
    }

    public virtual IEnumerator<Wait> Wait()
    {
        yield break;
    }

    public virtual void Finish() => IsActive = false;

    /// <summary>The table's entry at an index, or an empty text past its end.</summary>
    protected static string Entry(string[] data, int index) => index < data.Length ? data[index] : "";

    protected static int Number(string[] data, int index) =>
        int.TryParse(Entry(data, index), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : 0;

    /// <summary>Runs routines one after another, as one.</summary>
    protected static IEnumerator<Wait> InTurn(params IEnumerator<Wait>[] routines)
    {
        foreach (var routine in routines)
        {
            while (routine.MoveNext())
                yield return routine.Current;
        }
    }

    /// <summary>How often a waiting step looks again.</summary>
    protected static Tervalon.Platform.Wait Poll => Seconds(PollSeconds);

    protected static Tervalon.Platform.Wait Seconds(float seconds) => Tervalon.Platform.Wait.Seconds(seconds);

    private const float PollSeconds = 0.1f;
}
