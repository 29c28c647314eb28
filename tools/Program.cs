/*
 * Runs the levels or sounds command that the arguments name.
 */
using System.CommandLine;
using Quorvane.Brelloway.Tools;

var root = new RootCommand("Makes and checks Brelloway's levels and sounds.")
{
    LevelsCommand.Create(),
    SoundsCommand.Create(),
};
return root.Parse(args).Invoke();
