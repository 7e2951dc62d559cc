using System.Text;
using Yearmarch.Game.LevelGeneration.Courses;
using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Game.LevelGeneration.Tiles;

namespace Yearmarch.Harness;

/// <summary>Small levels written inline, in the format of content/levels.</summary>
public static class TestLevel
{
    /// <summary>One straight road with the given placements on it, separated by commas.</summary>
    public static LevelData Road(string placements = "", int length = 100) =>
        Of($$"""{ "course": [{ "road": {{length}}, "objects": [{{placements}}] }] }""");

    /// <summary>The text of a whole level file.</summary>
    public static LevelData Of(string json) =>
        ContentLibrary.Parse<Course>(Encoding.UTF8.GetBytes(json), "test level").ToLevel("test");

    /// <summary>A level of tiles with the given runs, separated by commas.</summary>
    public static LevelConfigSO Tiles(string runs) =>
        ContentLibrary.Parse<TileCourse>(Encoding.UTF8.GetBytes($$"""{ "runs": [{{runs}}] }"""), "test level").ToLevel("test");
}
