using Yearmarch.Game.LevelGeneration.Data;

namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>A level that the debug console has imported, for a level editor to play.</summary>
public sealed class TestLevelSession
{
    public string Path = "";
    public LevelData? LevelData = new();

    /// <summary>What was last written to <see cref="IsEnabled"/>; only a level editor acts on it.</summary>
    public bool _isEnabled;

    /// <summary>The session of the resource path "Data/TestLevelSession".</summary>
    public static TestLevelSession Current { get; } = new();

    /// <summary>Only an editor may play the test level, so in the game this reads false whatever was written.</summary>
    public bool IsEnabled
    {
        get => false;
        set => _isEnabled = value;
    }
}
