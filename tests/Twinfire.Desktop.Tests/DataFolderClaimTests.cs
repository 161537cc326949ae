/*
 * Checks that a data folder can be claimed by one holder at a time, and that disposing the claim
 * frees the folder for the next.
 */
namespace Twinfire.Desktop.Tests;

public sealed class DataFolderClaimTests
{
    [Fact]
    public void A_data_folder_serves_one_game_at_a_time()
    {
        var folder = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());

        using (var first = DataFolderClaim.TryTake(folder))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderClaim.TryTake(folder));
            // A whole run of the game pointed at the claimed folder ends with exit code 1.
            Assert.Equal(1, PlayCommand.Run(["--data-dir", folder]));
        }

        using var after = DataFolderClaim.TryTake(folder);
        Assert.NotNull(after);
        Directory.Delete(folder, recursive: true);
    }
}
