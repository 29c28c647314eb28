using Quorvane.Brelloway.Desktop;

return CommandLine.Run(args, App.Run);
