using System.CommandLine;

var root = new RootCommand("Makes and checks Brelloway's levels and sounds.");
root.Add(Quorvane.Brelloway.Tools.SoundsCommand.Create());
return root.Parse(args).Invoke();
