namespace Tervalon.Game.Tests;

/// <summary>
/// Every step of the guide table can be built and finds what it points at, and the guides chain only where
/// they should.
/// </summary>
public sealed class GuideCheck : IDisposable
{
    /// <summary>
    /// The guides that lead straight on to the next id: the opening ones before the last, and the barracks guide,
    /// which must be done before the campaign opens to a new player and so hands the first battle to a guide of
    /// its own.
    /// </summary>
    private static readonly int[] LeadingOn = [1, 2, 400];

    /// <summary>
    /// Ids that no guide may have: the one that the opening leaves in the save, the one below the campus-list
    /// threshold, and the one that a stopped guide leaves.
    /// </summary>
    private static readonly int[] Reserved = [4, 99, GuideManager.NoGuide];

    private readonly TestGame _game = TestGame.Boot(Saves.AfterTutorial);

    public void Dispose() => _game.Dispose();

    private static IEnumerable<(int Guide, int Index, GuideStepConfig Step)> Rows =>
        from guide in GameConfigManager.instance.GuideConfig.Values
        from step in guide.steps.Index()
        select (guide.id, step.Index, step.Item);

    [Fact]
    public void The_guides_chain_only_where_they_should()
    {
        var ids = GameConfigManager.instance.GuideConfig.Keys.ToHashSet();
        Faults.AssertNone(
            Faults
                .Where(
                    (
                        !ids.Contains(
                            DesignTable.Document<SaveData>(GameDataManager.TemplateFile).guideStepId
                        ),
                        "a new game starts at no guide"
                    ),
                    (
                        !LeadingOn.All(id => ids.Contains(id + 1)),
                        "the opening guides do not follow each other"
                    )
                )
                .Concat(Reserved.Where(ids.Contains).Select(id => $"guide {id}: the id is reserved"))
                .Concat(
                    from id in ids
                    where ids.Contains(id + 1) && !LeadingOn.Contains(id)
                    select $"guide {id}: it runs on into guide {id + 1}"
                )
                .Concat(
                    from guide in GameConfigManager.instance.GuideConfig.Values
                    where guide.steps.Count == 0
                    select $"guide {guide.id}: it has no steps"
                )
        );
    }

    [Fact]
    public void Every_step_is_one_that_the_game_builds_and_finds_what_it_points_at() =>
        Faults.AssertNone(
            from row in Rows
            let fault = GuideFactroy.instance.CreateGuide(row.Step.guideType, row.Step.data) switch
            {
                null => "it names no kind of step",
                var step => Fault(step),
            }
            where fault is not null
            select $"guide {row.Guide}, step {row.Index + 1}: {fault}"
        );

    private string? Fault(GuideBase step) =>
        step switch
        {
            UITouchGuide control => MissingControl(control.FullPath),
            TapObjectTouchGuide tap when SceneObjects.Find(tap.targetGoPath)?.Find<TapObject>() is null =>
                $"{tap.targetGoPath} is nothing to tap",
            TapObjectTouchGuide tap when SceneObjects.Find(tap.fingerPointGoPath) is null =>
                $"{tap.fingerPointGoPath} is not in the campus",
            SceneObjectFollowGuide follow when SceneObjects.Find(follow.targetPath) is null =>
                $"{follow.targetPath} is not in the campus",
            FollowGuide { targetType: FollowTargetType.Default } => "it shows nothing and never ends",
            _ => null,
        };

    /// <summary>A control on the campus's own screens, or in a popup's layout.</summary>
    private static string? MissingControl(string path)
    {
        var screen = path.Split('/')[0];
        var found =
            Canvas.Master?.Node.Find(path) is not null
            || (
                Resources.Load<Template>(Popup.PathOf(screen))?.Build() is { } popup
                && (path == screen || popup.Find(path.AsSpan(screen.Length + 1)) is not null)
            );
        return found ? null : $"{path} is on no screen";
    }
}
