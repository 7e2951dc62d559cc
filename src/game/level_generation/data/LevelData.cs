namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>A level as a list of placed objects: for each template its placements, for each placement its records.</summary>
public sealed class LevelData : BaseLevelData
{
    public LevelObjectDataDictionary LevelObjectData = [];

    /// <summary>Appends a record to a placement, which is made if it is new.</summary>
    public void Add(string templateId, string uid, LevelObjectData record)
    {
        if (!LevelObjectData.TryGetValue(templateId, out var placements))
            LevelObjectData[templateId] = placements = new LevelObjectPrefabDataList();

        if (!placements.LevelObjectData.TryGetValue(uid, out var records))
            placements.LevelObjectData[uid] = records = new LevelObjectDataList();

        records.List.Add(record);
    }

    /// <summary>Replaces the records with those of a text in the exchange form; on any failure they stay as they were.</summary>
    public void Import(string? json)
    {
        if (string.IsNullOrEmpty(json))
            throw new ArgumentException("Json string is not valid!");

        LevelObjectData = LevelExchange.Read(json);
    }

    /// <summary>The records in the form that <see cref="Import"/> reads.</summary>
    public string Export() => LevelExchange.Write(LevelObjectData);
}
