/*
 * Hands the launcher a catalogue made here, with the shared materials and soundtrack and a single
 * scene built in code. The command's arguments go to the launcher as they were typed, and
 * BuildScene puts camera, world and screen under one root.
 */
using System.CommandLine;

namespace Tervalon.Playtest;

/// <summary>
/// The <c>trial</c> verb: runs the trial scene in place of the game, through the game's own launcher.
/// </summary>
public static class TrialCommand
{
    public static Command Create()
    {
        var options = new Argument<string[]>("OPTIONS") { Description = "The game's options." };
        var command = new Command("trial", "Shows the platform's trial scene in a window.") { options };
        command.SetAction(given => Launcher.Run(given.GetValue(options) ?? [], Catalogue()));
        return command;
    }

    private static Catalogue Catalogue()
    {
        var catalogue = new Catalogue();
        Materials.AddTo(catalogue);
        Soundtrack.AddTo(catalogue);
        catalogue.AddScene(0, BuildScene);
        return catalogue;
    }

    private static Node BuildScene()
    {
        var camera = new Node("Camera").Add(new Camera()).Aim(new(10, 0, 10), zoom: 35);
        // The starting zoom of 35 lies within the pinch limits. The witness gets the camera
        // because it reports where that looks.
        camera.Node.With(
            new DragPan(),
            new PinchZoom { Closest = 20, Farthest = 100 },
            new TrialWitness(camera)
        );
        return new Node("Trial").With(
            camera.Node,
            TrialWorld.Build(plots: 3, figures: 40),
            TrialScreen.Build()
        );
    }
}
