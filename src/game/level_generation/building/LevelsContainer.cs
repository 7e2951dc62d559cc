using Yearmarch.Game.LevelGeneration.Courses;
using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Game.LevelGeneration.Tiles;

namespace Yearmarch.Game.LevelGeneration.Building;

/// <summary>The levels that a level order may name.</summary>
public sealed class LevelsContainer
{
    public LevelDictionary levelDictionary = [];

    /// <summary>Every level in a content folder, in the order of the files' names. They are read once and shared.</summary>
    public static LevelsContainer OfCourses(string folder) => Assets.Cached(folder, static folder =>
    {
        var container = new LevelsContainer();
        foreach (var level in Assets.Files(folder).Select(Load))
            container.levelDictionary[level.id] = level;

        return container;
    });

    private static BaseLevelData Load(string path) =>
        path.EndsWith(TileCourse.FileEnding, StringComparison.Ordinal) ? TileCourse.Load(path) : Course.Load(path);
}
