using Enquete.Desktop.Launch;

return Launcher.Run(args, Console.Out, Console.Error);
