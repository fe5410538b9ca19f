/*
 * Turns one row of the guide table into a step that is ready to run. CreateGuide reads the family
 * by its exact name, and one method per family picks the class from the row's first cell. The step
 * then parses the same row itself, so cell 0 belongs to the factory and the later ones to the
 * step. An unusable touch row yields null, while an unknown flow target still yields a plain
 * FollowGuide.
 */
namespace Guide;

/// <summary>Builds the steps of the tutorial from the rows of the guide table.</summary>
public sealed class GuideFactroy : SingletonBase<GuideFactroy>
{
    /// <summary>One step, or none for a row that names no kind of step that exists.</summary>
    public GuideBase? CreateGuide(string guideType, string[] data) =>
        Enum.TryParse(guideType, ignoreCase: false, out GuideType family) && Enum.IsDefined(family)
            ? family switch
            {
                GuideType.Touch => Touch(data),
                GuideType.Flow => Flow(data),
                GuideType.Dialog => Dialog(data),
                _ => null,
            }
            : null;

    private static GuideBase? Touch(string[] data)
    {
        // TryParse also accepts digits, so "9" would pass as a target without the IsDefined check.
        // An empty row gives null here, which fails to parse.
        if (
            !Enum.TryParse(data.ElementAtOrDefault(0), out TouchTargetType target)
            || !Enum.IsDefined(target)
            || target == TouchTargetType.Default
        )
            return null;
        if (target == TouchTargetType.Gesture)
            return new GestureGuide { type = GuideType.Touch };

        // Only Room and Building reach the last arm; RoomTouchGuide tells them apart later by
        // targetType.
        TouchGuide step = target switch
        {
            TouchTargetType.UI => new UITouchGuide { type = GuideType.Touch, targetType = target },
            TouchTargetType.TapObject => new TapObjectTouchGuide
            {
                type = GuideType.Touch,
                targetType = target,
            },
            _ => new RoomTouchGuide { type = GuideType.Touch, targetType = target },
        };
        step.Parse(data);
        return step;
    }

    private static FollowGuide Flow(string[] data)
    {
        // Text that does not parse returns here without Parse; an undefined number goes on to the
        // switch's last arm and is parsed.
        if (!Enum.TryParse(data.ElementAtOrDefault(0), out FollowTargetType target))
            return new FollowGuide { type = GuideType.Flow };
        FollowGuide step = target switch
        {
            FollowTargetType.Student => new StudentFollowGuide { type = GuideType.Flow, targetType = target },
            FollowTargetType.Room => new RoomFollowGuide { type = GuideType.Flow, targetType = target },
            FollowTargetType.SceneObject => new SceneObjectFollowGuide
            {
                type = GuideType.Flow,
                targetType = target,
            },
            _ => new FollowGuide { type = GuideType.Flow },
        };
        step.Parse(data);
        return step;
    }

    private static DialogGuide Dialog(string[] data)
    {
        var step = new DialogGuide { type = GuideType.Dialog };
        step.Parse(data);
        return step;
    }
}
