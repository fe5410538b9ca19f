namespace Tervalon.Content;

/// <summary>The clip sets of the people's skeleton.</summary>
public static class PeopleClips
{
    private const string FirstClip = "XS_daiji_1";

    /// <summary>Everything that a student, a soldier or a member of staff can do.</summary>
    public static ClipSet All { get; } =
        new([
            .. GaitClips.All.OrderBy(clip => clip.Name != FirstClip),
            .. ChoreClips.All,
            .. RestClips.All,
            .. DrillClips.All,
            .. SwimClips.All,
            .. CeremonyClips.All,
        ]);

    public static ClipSet OfInstructor { get; } = new(GaitClips.OfInstructor);
}
