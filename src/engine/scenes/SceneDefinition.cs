namespace Yearmarch.Engine.Scenes;

/// <summary>A scene: the templates of its root objects, in the order in which they are built and then created.</summary>
public sealed record SceneDefinition(int BuildIndex, string Name, IReadOnlyList<Template> Roots);
