/*
 * Checks that faulty JSON is refused with an error that opens with the file's name and tells the
 * line or the path of the fault, for broken syntax, unknown properties, values of the wrong form
 * and names that match nothing.
 */
using System.Text;
using System.Text.Json.Serialization;

namespace Yearmarch.Engine.Tests.Content;

public sealed class ContentLibraryTests
{
    [Theory]
    [InlineData("{\n\"size\": [1, 2,\n}", "line 3")]
    [InlineData("{\n\"sise\": [1, 2, 3]}", "line 2 ($.sise)")]
    [InlineData("{\"size\": [1, 2]}", "($.size): expected an array of 3 numbers")]
    [InlineData("{\"ease\": \"Wobbly\"}", "($.ease)")]
    [InlineData("{\"color\": \"red\"}", "($.color): expected a colour")]
    [InlineData("{\n\n\"part\": \"wing\"}", "line 3 ($.part): expected the name of a Piece, but there is no \"wing\"")]
    public void BadContentIsReportedWithFileAndPlace(string json, string expected)
    {
        var error =
            Assert.Throws<ContentException>(() => ContentLibrary.Parse<Thing>(Encoding.UTF8.GetBytes(json), "things.json"));

        Assert.StartsWith("things.json, ", error.Message);
        Assert.Contains(expected, error.Message);
    }

    /// <summary>
    /// Every parameter has a default, so a row can give just the property that is wrong.
    /// </summary>
    private sealed record Thing(Vector3 Size = default, Ease Ease = default, Color Color = default, Piece? Part = null);

    [JsonConverter(typeof(ByName<Piece>))]
    private sealed record Piece(string Name) : INamedContent<Piece>
    {
        /// <summary>
        /// Finds nothing whatever the name, which leads to the "wing" row's message.
        /// </summary>
        public static Piece? Find(string name) => null;
    }
}
