/*
 * Runs the launcher with the game's catalogue and returns its exit code.
 */
using Tervalon.Desktop;

return Launcher.Run(args, GameContent.Catalogue);
