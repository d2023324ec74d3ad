// Runs the sample application on the desktop; its result becomes the exit code.
return Tessella.Desktop.Launcher.Run(args, Tessella.Tests.SampleApp.Definition);
