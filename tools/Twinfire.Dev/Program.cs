using System.CommandLine;
using Twinfire.Dev;
using Twinfire.Dev.Bench;
using Twinfire.Dev.Gallery;

var commands = new RootCommand("Tools for working on Twinfire.")
{
    GalleryCommand.Create(),
    BenchCommand.Create(),
    SoakCommand.Create(),
    PublishCommand.Create(),
};

return commands.Parse(args).Invoke();
