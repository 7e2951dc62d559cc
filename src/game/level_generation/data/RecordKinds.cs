namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>The kinds of record that level data may name. A name in a file reaches no other type.</summary>
internal static class RecordKinds
{
    public static IReadOnlyList<Type> All { get; } =
        [.. typeof(LevelObjectData).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(LevelObjectData)))];

    public static Type? Named(string typeName) => All.FirstOrDefault(kind => kind.Name == typeName);
}
