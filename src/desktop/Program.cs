using Vantor.Desktop;

return CommandLine.Run(args, Launcher.Launch);
