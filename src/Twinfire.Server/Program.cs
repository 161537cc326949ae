// Runs the serve command for its exit code, with ten seconds to stop once told to terminate.
return await Twinfire.Server.ServeCommand.Create().Parse(args).InvokeAsync(new()
{
    ProcessTerminationTimeout = TimeSpan.FromSeconds(10),
});
