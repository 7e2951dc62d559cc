namespace Yearmarch.Engine.Content;

/// <summary>One named thing of a <see cref="Library{T}"/>, and where it was found.</summary>
internal sealed record Entry<T>(string Name, T Value, Place Place);
