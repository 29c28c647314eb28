using System.CommandLine;

var root = new RootCommand("Makes and checks Brelloway's levels and sounds.");
return root.Parse(args).Invoke();
