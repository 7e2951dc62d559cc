namespace utility.singleton;

/// <summary>Marks a <see cref="Singleton{T}"/> that ends with its scene even when the accessor created it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SceneBoundAttribute : Attribute;
