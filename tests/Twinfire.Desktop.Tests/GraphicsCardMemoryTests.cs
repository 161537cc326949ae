/*
 * Checks a yes-or-no answer kept in a file between runs, where null means that nothing is known.
 * Both tests use random paths under the temporary folder, and delete what they made at the end.
 */
namespace Twinfire.Desktop.Tests;

public sealed class GraphicsCardMemoryTests
{
    [Fact]
    public void The_window_recalls_what_the_last_one_found_and_nothing_from_a_file_it_cannot_read()
    {
        var folder = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());
        var file = Path.Combine(folder, "window", "renderer.txt");
        var memory = new GraphicsCardMemory(file);

        Assert.Null(memory.Recall());
        memory.Keep(hasGraphicsCard: true);
        // A new object on the same path has only the file to go by.
        Assert.True(new GraphicsCardMemory(file).Recall());
        memory.Keep(hasGraphicsCard: false);
        Assert.False(memory.Recall());

        File.WriteAllText(file, "a card, probably");
        Assert.Null(memory.Recall());
        // Without a path there is nothing to read, which counts as knowing nothing.
        Assert.Null(new GraphicsCardMemory(null).Recall());

        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_memory_that_cannot_be_kept_costs_only_a_warning()
    {
        // A file stands where a parent folder is needed, so the folder cannot be created and Keep
        // has to return without throwing.
        var blocked = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());
        File.WriteAllText(blocked, "a file where the folder should be");
        var memory = new GraphicsCardMemory(Path.Combine(blocked, "window", "renderer.txt"));

        memory.Keep(hasGraphicsCard: true);

        Assert.Null(memory.Recall());
        File.Delete(blocked);
    }
}
