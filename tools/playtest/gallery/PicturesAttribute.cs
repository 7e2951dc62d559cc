namespace Yearmarch.Playtest.Gallery;

/// <summary>
/// Marks a public static method that takes a <see cref="Studio"/>, drives a game to a state and snaps it. The gallery finds it.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class PicturesAttribute : Attribute;
