// Hands the arguments to the launcher and returns its exit code.
return Tessella.Desktop.Launcher.Run(args, Tessella.Recipes.TessellaApp.Definition);
