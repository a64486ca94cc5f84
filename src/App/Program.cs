return Marindel.App.CommandLine.Run(args);
