using Quorvane.Brelloway.Desktop;

FrameRenderer.WarmUp();
return CommandLine.Run(args, App.Run);
