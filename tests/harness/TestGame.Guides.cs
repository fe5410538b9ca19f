namespace Tervalon.Testing;

// A player who follows the tutorial: reads each line, taps where the finger points and zooms out when asked.
public sealed partial class TestGame
{
    private const float GuideStepSeconds = 120;

    public GuideManager Guides => GuideManager.GetInstance();

    /// <summary>
    /// Follows the running guides until none runs, and gives back the steps met on the way. A step that the
    /// player can do nothing about fails the test once it has held on for a couple of game minutes.
    /// </summary>
    /// <param name="atStep">Looks at each step once it has begun, before the player acts on it.</param>
    /// <param name="most">Stops after so many steps, as a player who quits half-way.</param>
    public List<GuideBase> FollowGuides(Action<GuideBase>? atStep = null, int most = int.MaxValue)
    {
        var met = new List<GuideBase>();
        while (met.Count < most && GuideManager.IsRunning && Guides.ActiveStep is { } step)
        {
            met.Add(step);
            RunUntil(() => step.IsActive || Guides.ActiveStep != step, GuideStepSeconds, QuickFrame);
            if (Guides.ActiveStep != step)
            {
                if (step is TouchGuide)
                    throw new InvalidOperationException(
                        $"{Describe(step)} was passed over: its target never showed."
                    );
                continue;
            }
            atStep?.Invoke(step);
            Act(step);
            RunUntil(
                () => Guides.ActiveStep != step || !GuideManager.IsRunning,
                GuideStepSeconds,
                QuickFrame
            );
        }
        return met;
    }

    private static string Describe(GuideBase step) =>
        step is UITouchGuide control
            ? $"The step on {control.FullPath} {control.ChildPath}"
            : $"A {step.GetType().Name}";

    private void Act(GuideBase step)
    {
        switch (step)
        {
            case DialogGuide:
                TapAt(Screen.Size / 2);
                Step();
                TapAt(Screen.Size / 2);
                break;
            case TouchGuide touch:
                RunUntil(() => touch.isFingerMoveEnd);
                TapAt(touch.targetScreenPos);
                break;
            case GestureGuide:
                for (var turns = 0; turns < 20 && Guides.ActiveStep == step; turns++)
                    TurnWheel(Screen.Size / 2, -1);
                break;
        }
    }
}
