using Yearmarch.Game.LevelGeneration.Data;

namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>The steps that every saver shares.</summary>
/// <typeparam name="TSource">The component of the placed object that is read.</typeparam>
/// <typeparam name="TRecord">The kind of record that is filed.</typeparam>
public abstract class LevelObjectDataSaver<TSource, TRecord> : LevelObjectDataSaver
    where TSource : class
    where TRecord : LevelObjectData, new()
{
    /// <summary>What is logged after a capture, if anything.</summary>
    protected virtual string? Confirmation => null;

    public sealed override void SaveTo(LevelData levelData, LevelObjectEditor referenceLevelObjectEditor, string uid)
    {
        var node = referenceLevelObjectEditor.Node;
        var source = node.Get<TSource>() ?? throw new InvalidOperationException($"{node.Name} has no {typeof(TSource).Name}.");
        var record = new TRecord();
        record.Save(Read(source));
        SaveInternal(levelData, referenceLevelObjectEditor, uid, record);
        if (Confirmation is { } message)
            Log.Info(message);
    }

    /// <summary>The value from which the record is captured.</summary>
    protected abstract object Read(TSource source);
}
