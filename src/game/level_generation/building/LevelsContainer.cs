using Yearmarch.Game.LevelGeneration.Courses;

namespace Yearmarch.Game.LevelGeneration.Building;

/// <summary>The levels that a level order may name.</summary>
public sealed class LevelsContainer
{
    public LevelDictionary levelDictionary = [];

    /// <summary>Every course in a content folder, in the order of the files' names. They are read once and shared.</summary>
    public static LevelsContainer OfCourses(string folder) => Assets.Cached(folder, static folder =>
    {
        var container = new LevelsContainer();
        foreach (var level in Assets.Files(folder).Select(Course.Load))
            container.levelDictionary[level.id] = level;

        return container;
    });
}
