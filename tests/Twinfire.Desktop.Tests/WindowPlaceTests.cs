/*
 * Tests WindowPlace without opening a window: Fit's arithmetic over a table of screens, then a
 * round trip through Save and Load.
 */
namespace Twinfire.Desktop.Tests;

public sealed class WindowPlaceTests
{
    private static readonly WindowPlace FullHd = new(0, 0, 1920, 1080);
    private static readonly WindowPlace Small = new(0, 0, 1024, 768);

    /// <summary>
    /// Columns: description, work areas, height of the frame's top, place left last time, expected
    /// place. With the task bar, 728 - 32 = 696 leaves a width of 696 * 16 / 9 = 1237, centred at
    /// (1366 - 1237) / 2 = 64. Hanging off the edge, x is pulled back to 1920 - 1280 = 640 and y to
    /// 1080 - 720 = 360.
    /// </summary>
    public static TheoryData<string, WindowPlace[], int, WindowPlace?, WindowPlace> Cases => new()
    {
        { "a large screen opens the usual size, centred", [FullHd], 0, null, new(320, 180, 1280, 720) },
        { "a 4:3 screen shrinks it to its width", [Small], 0, null, new(0, 96, 1024, 576) },
        { "a frame and a task bar leave less height", [new(0, 0, 1366, 728)], 32, null, new(64, 32, 1237, 696) },
        { "a small netbook", [new(0, 0, 800, 600)], 0, null, new(0, 75, 800, 450) },
        { "the second screen, when it starts there", [Small, new(1024, 0, 1920, 1080)], 0, null,
            new(1344, 180, 1280, 720) },
        { "where it was left, as it was left", [FullHd], 32, new(100, 60, 1600, 900), new(100, 60, 1600, 900) },
        { "a kept size too large for today's screen shrinks", [Small], 0, new(10, 20, 1600, 900),
            new(0, 20, 1024, 576) },
        { "left hanging off the edge, it is pulled back on", [FullHd], 32, new(1000, 600, 1280, 720),
            new(640, 360, 1280, 720) },
        { "on a screen that is gone, centred on the one there is", [FullHd], 0, new(3000, 100, 800, 450),
            new(560, 315, 800, 450) },
        { "on the second screen, where it was left", [FullHd, new(1920, 0, 1280, 1024)], 0,
            new(2000, 100, 960, 540), new(2000, 100, 960, 540) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_window_fits_the_work_area_of_its_screen_and_keeps_its_shape(
        string what, WindowPlace[] screens, int frame, WindowPlace? left, WindowPlace expected)
    {
        // The game starts on the last screen listed, which only matters to cases with two.
        var place = WindowPlace.Fit(screens, frame, startingScreen: screens.Length - 1, left);

        Assert.True(expected == place, $"{what}: {place}");
    }

    [Fact]
    public void The_place_left_is_read_back_and_a_damaged_file_is_no_place()
    {
        var folder = Directory.CreateTempSubdirectory("twinfire-place-");

        try
        {
            // Nothing has been saved yet, which counts as no place.
            Assert.Null(WindowPlace.Load(folder.FullName));

            new WindowPlace(12, 34, 1000, 562).Save(folder.FullName);
            Assert.Equal(new WindowPlace(12, 34, 1000, 562), WindowPlace.Load(folder.FullName));

            // JSON cut off inside a property name, as an interrupted write could leave it; Load
            // must give null and not throw.
            File.WriteAllText(Path.Combine(folder.FullName, WindowPlace.FileName), "{\"X\": 12, \"Wid");
            Assert.Null(WindowPlace.Load(folder.FullName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
