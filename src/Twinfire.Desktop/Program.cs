// Hands the command line to PlayCommand and exits with its result.
return Twinfire.Desktop.PlayCommand.Run(args);
