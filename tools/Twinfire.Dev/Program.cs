using System.CommandLine;
using Twinfire.Dev;
using Twinfire.Dev.Bench;
using Twinfire.Dev.Gallery;
using Twinfire.Dev.Sounds;

var commands = new RootCommand("Tools for working on Twinfire.")
{
    GalleryCommand.Create(),
    BenchCommand.Create(),
    SoundsCommand.Create(),
    SoakCommand.Create(),
    PublishCommand.Create(),
};

return commands.Parse(args).Invoke();
