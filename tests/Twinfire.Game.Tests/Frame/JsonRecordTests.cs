/*
 * Checks how leniently a JSON record is read by a round trip: the text is read into Sample,
 * written back and compared with Defaults. A case names the one piece of Defaults that its input
 * should change. The second theory feeds values that cannot be fitted and expects a JsonException
 * rather than a partly filled record.
 */
using System.Text.Json;

namespace Twinfire.Game.Tests.Frame;

public sealed class JsonRecordTests
{
    /// <summary>
    /// Has to match Sample's starting values and field order character for character. Twice is
    /// absent, so the comparison also proves that the computed property is not written.
    /// </summary>
    private const string Defaults = """{"Count":1,"Ratio":2.0,"Flag":false,"Note":null,"Steps":[1,2],"Mode":2}""";

    [Theory]
    [InlineData("{}", "", "")]
    [InlineData("""{"count":"7","Unknown":1}""", "\"Count\":1", "\"Count\":7")]
    [InlineData("""{"Count":6.5}""", "\"Count\":1", "\"Count\":6")]
    [InlineData("""{"Ratio":"0.1"}""", "2.0", "0.1")]
    [InlineData("""{"Flag":"TRUE"}""", "false", "true")]
    [InlineData("""{"Flag":2}""", "false", "true")]
    [InlineData("""{"Note":12}""", "null", "\"12\"")]
    [InlineData("""{"Steps":[9]}""", "[1,2]", "[9]")]
    [InlineData("""{"Steps":null,"Note":null}""", "", "")]
    public void Reading_forgives_the_form_and_keeps_defaults(string json, string before, string after)
    {
        var written = Extension.SerializeObject(Extension.DeserializeObject<Sample>(json));

        // An empty before means that nothing may change, and it cannot go to Replace, which throws
        // on an empty search string.
        Assert.Equal(before == "" ? Defaults : Defaults.Replace(before, after), written);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("{")]
    [InlineData("""{"Count":null}""")]
    [InlineData("""{"Count":3000000000}""")]
    [InlineData("""{"Count":{}}""")]
    [InlineData("""{"Ratio":1e999}""")]
    [InlineData("""{"Ratio":"NaN"}""")]
    [InlineData("""{"Steps":5}""")]
    public void A_value_that_cannot_fit_fails_the_whole_record(string json) =>
        Assert.ThrowsAny<JsonException>(() => Extension.DeserializeObject<Sample>(json));

    public sealed class Sample
    {
        public int Count = 1;
        public float Ratio = 2;
        public bool Flag;
        public string? Note;
        /// <summary>
        /// Starts filled so that the [9] case can tell replacing the list from appending to it.
        /// </summary>
        public List<int> Steps = [1, 2];
        public Master.GameMode Mode = Master.GameMode.Zombie;

        public int Twice => Count * 2;
    }
}
