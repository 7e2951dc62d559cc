using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>The steps that every kind of record shares.</summary>
/// <typeparam name="TValue">What the record is captured from.</typeparam>
/// <typeparam name="TTarget">The component of the placed object that the record sets.</typeparam>
public abstract class LevelObjectData<TValue, TTarget> : LevelObjectData
    where TTarget : class
{
    public sealed override void Save<T>(T fromValue)
    {
        if (ValidateValue(fromValue) && fromValue is TValue value)
            Capture(value);
    }

    public sealed override void ApplyTo<T>(T target)
    {
        if (target is not null)
            ValidateTarget(target);

        if (target is LevelObjectBase placed && FindTarget(placed) is { } found)
            Apply(found);
        else
            OnMissingTarget();
    }

    /// <exception cref="InvalidCastException">The value is not exactly a <typeparamref name="TValue"/>.</exception>
    public sealed override bool ValidateValue<T>(T value) => value?.GetType() == typeof(TValue)
        ? true
        : throw new InvalidCastException($"{GetType().Name} is captured from {typeof(TValue).Name}.");

    protected abstract void Apply(TTarget target);

    protected virtual TTarget? FindTarget(LevelObjectBase placed) => placed as TTarget;

    protected virtual void OnMissingTarget() => Log.Error("Something is wrong!");

    /// <summary>Copies each field of the value to the record's field of the same name.</summary>
    protected virtual void Capture(TValue value)
    {
        foreach (var field in typeof(TValue).GetFields())
            GetType().GetField(field.Name)?.SetValue(this, field.GetValue(value));
    }
}
