// Hands the command line to ServerCommand.RunAsync, whose result becomes the exit status.
return await Zorvane.Server.ServerCommand.RunAsync(args);
