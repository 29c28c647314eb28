/*
 * Joins the terminal first, before anything can use Console, then warms up the renderer and runs
 * the game.
 */
using Quorvane.Brelloway.Desktop;

Terminal.Join();
FrameRenderer.WarmUp();
return CommandLine.Run(args, App.Run);
