/*
 * Runs the command line's help inside the test process and checks the name in its usage line.
 */
using System.CommandLine;
using Twinfire.Protocol;

namespace Twinfire.Server.Tests.Backend;

public class CommandLineTests
{
    [Fact]
    public void The_help_names_the_program_as_it_is_started_and_not_by_its_assembly()
    {
        // The name expected below holds while no launcher has set this variable, so the test first
        // makes sure of that.
        Assert.Null(Environment.GetEnvironmentVariable(ProgramCommand.LauncherVariable));
        var output = new StringWriter();

        var status = ProgramCommand.Create(ProgramCommand.ServerName, "A server.")
            .Parse("--help")
            .Invoke(new InvocationConfiguration { Output = output });

        Assert.Equal(0, status);
        Assert.Contains("Usage:\n  twinfire-server [options]", output.ToString().ReplaceLineEndings("\n"));
    }
}
