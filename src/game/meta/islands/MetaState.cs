namespace MetaProgression;

/// <summary>The view that the island meta is showing.</summary>
public enum MetaState
{
    NotVisible,
    MapVisible,
    Attack,
    Islands,
}
