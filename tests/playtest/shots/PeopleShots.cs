/*
 * Makes two contact sheets, one of every body in the cast holding the same clip and one of every
 * clip. Doing builds the cell for both, turning the person by 170 and starting the clip once the
 * tree is live.
 */
namespace Tervalon.Playtest;

/// <summary>Everybody's looks, every clip, and everything that can be carried.</summary>
public sealed class PeopleShots() : ShotSet("people")
{
    private const float Zoom = 4;

    public override void Take(Studio studio)
    {
        Body[] cast =
        [
            .. Cast.Students.SelectMany(looks => looks),
            .. Cast.ParcelClerks,
            .. Cast.Teachers,
            .. Cast.Doctors,
            .. Cast.Cooks,
            Cast.Cashier,
            Cast.Registrar,
            Cast.Keeper,
            Cast.Soldier,
            Cast.Instructor,
            Cast.Students[1][0].Undressed,
        ];
        studio.Sheet(
            "cast",
            cast.Select((body, i) => Doing($"{i}", body, "XS_daiji_1")),
            columns: 6,
            zoom: Zoom
        );
        // Clips take the first eight bodies in turn, so clips 0 and 8 are shown on the same one.
        studio.Sheet(
            "clips",
            PeopleClips.All.Clips.Select((clip, i) => Doing(clip.Name, cast[i % 8], clip.Name)),
            columns: 8,
            zoom: Zoom
        );
    }

    private static Exhibit Doing(string caption, Body body, string clip) =>
        new(caption, () => new Node("Person") { LocalRotation = Space.Yaw(170) }.With(body.Create()))
        {
            // Starting at 0.45 shows a clip in progress instead of its opening pose.
            Prepare = node => node.FindBelow<AnimationPlayer>()?.Play(clip, from: 0.45f),
        };
}
