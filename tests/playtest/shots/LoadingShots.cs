/*
 * Opens the loading scene without booting a game and snaps its bar to 0.6 for one picture.
 */
namespace Tervalon.Playtest;

/// <summary>The loading scene, half-way through.</summary>
public sealed class LoadingShots() : ShotSet("loading")
{
    public override void Take(Studio studio)
    {
        var host = studio.Host;
        Scenes.Open(LoadCtrl.SceneIndex);
        host.Run(seconds: 0.5f);
        host.Shown<ProgressBar>("Bar").Snap(0.6f);
        studio.Save("scene");
    }
}
