using System.CommandLine;
using System.CommandLine.Help;
using Twinfire.Dev;
using Twinfire.Dev.Bench;
using Twinfire.Dev.Gallery;
using Twinfire.Dev.Sounds;

// Named as it is typed, not as the program is built.
var commands = new Command("./dev", "Tools for working on Twinfire.")
{
    new HelpOption(),
    new VersionOption(),
    GalleryCommand.Create(),
    BenchCommand.Create(),
    SoundsCommand.Create(),
    SoakCommand.Create(),
    PublishCommand.Create(),
    IconsCommand.Create(),
};

return commands.Parse(args).Invoke();
