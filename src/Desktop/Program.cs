/*
 * Starts the launcher with the game's composition and returns its exit code.
 */
using Content;
using Desktop;

return Launcher.Run(args, Composition.Compose);
