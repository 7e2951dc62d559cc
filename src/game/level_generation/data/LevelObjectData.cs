using System.Text.Json.Serialization;
using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>A record: designer values for one placed object, which can be captured from it and applied to it.</summary>
public abstract class LevelObjectData
{
    /// <summary>The saver that captures this kind of record.</summary>
    [JsonIgnore]
    public abstract Type GetSaverType { get; }

    public virtual void Save<T>(T fromValue)
    {
    }

    public virtual void ApplyTo<T>(T target)
    {
    }

    public virtual bool ValidateValue<T>(T value) => false;

    /// <exception cref="InvalidCastException">The target is not a level object.</exception>
    public bool ValidateTarget<T>(T target) =>
        target is LevelObjectBase ? true : throw new InvalidCastException($"{target?.GetType().Name} is not a level object.");
}
