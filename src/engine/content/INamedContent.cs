namespace Yearmarch.Engine.Content;

/// <summary>Content that other files refer to by name, through <see cref="ByName{T}"/>.</summary>
public interface INamedContent<TSelf>
    where TSelf : class, INamedContent<TSelf>
{
    string Name { get; }

    static abstract TSelf? Find(string name);
}
