namespace Yearmarch.Engine.Storage;

/// <summary>The running application's stores, as in <c>Store.Save.Get("levelCount", 1)</c>.</summary>
public static class Store
{
    /// <summary>The typed save file, which holds nearly all progress.</summary>
    public static KeyValueStore Save => GameHost.Current.Storage.Save;

    /// <summary>The settings store: whole numbers, reals and texts.</summary>
    public static KeyValueStore Settings => GameHost.Current.Storage.Settings;
}
