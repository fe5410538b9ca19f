/*
 * Starts the rewarded video directly and saves it at four moments.
 */
namespace Tervalon.Playtest;

/// <summary>The built-in video, at the moments that tell its story.</summary>
public sealed class VideoShots() : ShotSet("video")
{
    public override void Take(Studio studio)
    {
        var host = studio.Host;
        AdSdk.Current.ShowRewardedVideo();
        (string Name, float After)[] moments =
        [
            ("start", 0.3f),
            ("hurdle", 0.75f),
            ("pond", 1.5f),
            ("dumplings", 1.6f),
        ];
        // Each wait counts from the picture before, so they fall at 0.3, 1.05, 2.55 and 4.15
        // seconds.
        foreach (var (name, seconds) in moments)
        {
            host.Run(seconds);
            studio.Save(name);
        }
    }
}
