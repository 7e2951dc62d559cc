namespace Save;

// TODO(save): all but the advert counts
/// <summary>The shared keys of the typed save file.</summary>
public sealed class SaveManager : Tessmark.Core.Singleton<SaveManager>
{
    public int watchedRewardedCount = Store.Save.Get("watchedRewardedCountSaveKey", 0);
    public int watchedInterCount = Store.Save.Get("watchedInterCountSaveKey", 0);

    public void SaveWatchedRewardedCount() => Store.Save.Set("watchedRewardedCountSaveKey", watchedRewardedCount);

    public void SaveWatchedInterCount() => Store.Save.Set("watchedInterCountSaveKey", watchedInterCount);
}
