using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Game.LevelGeneration.Layers;

namespace Yearmarch.Game.LevelGeneration.Courses;

/// <summary>A level as it is written in content/levels: stretches of road, each with the objects that stand on it.</summary>
public sealed class Course
{
    public required List<Stretch> course;

    /// <summary>The roads behind portals.</summary>
    public List<Stretch> layer1 = [], layer2 = [];

    /// <summary>Reads a level's file; its name, without folder and extension, is the level's id.</summary>
    public static LevelData Load(string path) => Assets.Read<Course>(path).ToLevel(Path.GetFileNameWithoutExtension(path));

    /// <summary>Works out where every piece of road and every object stands.</summary>
    public LevelData ToLevel(string id)
    {
        var level = new LevelData { id = id, name = id };
        var main = new CourseLayout(level, LevelLayer.Default);
        main.Lay(course);
        main.LayFinish();
        if (layer1.Count > 0)
            new CourseLayout(level, LevelLayer.Layer1).Lay(layer1);

        if (layer2.Count > 0)
            new CourseLayout(level, LevelLayer.Layer2).Lay(layer2);

        return level;
    }
}
