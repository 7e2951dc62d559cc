using Managers;
using Save;
using Tracking;
using Yearmarch.Game.AdsAnalytics.Publisher;
using Yearmarch.Game.Core.Debug;
using Yearmarch.Game.Core.RemoteConfig;

namespace AdIntegration;

/// <summary>A button that grants something for a rewarded video. Its analytics events are named after the subclass.</summary>
public abstract class RewardedAdButtonBase : Component
{
    /// <summary>Money that the player must own to use the button; it is never charged.</summary>
    public int price;

    /// <summary>The indicator shown while no video is available.</summary>
    public Template? spinner;

    public RewardedButtonType rewardedButtonType;

    /// <summary>The videos that a <see cref="RewardedButtonType.Multiple"/> button takes.</summary>
    public int multipleRewardedCount;

    /// <summary>Where the button stores how many videos were watched; with the empty key it keeps no count.</summary>
    public string watchedRewardedAdCountUniqueSaveKey = "";

    public Label? rewardedButtonText;

    /// <summary>What <see cref="rewardedButtonText"/> stands on; it stays hidden until there is a count to show.</summary>
    public Node? countTag;

    private Node? spawnedSpinner;

    public Button button => field ??= Node.Require<Button>();

    /// <summary>True while a feature has locked the button.</summary>
    public bool forceNonInteractable { get; private set; }

    private static KVAdvertisementManager Adverts => KVAdvertisementManager.Instance;

    public static void TrackRewardedCount()
    {
        SaveManager.I.watchedRewardedCount++;
        SaveManager.I.SaveWatchedRewardedCount();
        Tracker.I.TrackWatchedRewardedCount();
    }

    public void OnButtonClick()
    {
        if (!UIManager.I.CanPay(price))
        {
            Log.Info($"You can't click RewardedAdButton {GetType().Name}, need {price} money");
            return;
        }

        if (DebugOptions.Current.ClaimAdRewardWithoutWatching)
        {
            RewardedAdResultCallback(KVRewardedAdResult.Finished);
            Log.Info("AutoClaimRewarded");
            return;
        }

        if (!Adverts.isRewardedVideoAvailable())
            AdManager.TrackNotReady("Rewarded");
        else if (RemoteConfigData.I.AdvertisementOptions.showRewarded)
            ShowVideo();
        else
            GrantWithoutVideo();

        TrackClickedEvent();
    }

    public void RewardedAdResultCallback(KVRewardedAdResult result)
    {
        try
        {
            Dispatch(result);
        }
        catch (Exception exception)
        {
            Log.Error(exception, this);
        }

        Adverts.rewardedAdResultCallback -= RewardedAdResultCallback;
        OnRewardedCallback();
    }

    /// <summary>Shows the spinner while no video is available. The button takes clicks either way.</summary>
    public void SetButtonInteractable()
    {
        if (forceNonInteractable)
            return;

        if (Adverts.isRewardedVideoAvailable())
        {
            spawnedSpinner?.Destroy();
            spawnedSpinner = null;
        }
        else
        {
            spawnedSpinner ??= spinner?.Instantiate(Node);
        }
    }

    public void EnableWhenRewardedReady(string adUnitId) => SetButtonInteractable();

    public void SetForceNonInteractable()
    {
        forceNonInteractable = true;
        button.Interactable = false;
    }

    public void RemoveForceNonInteractable()
    {
        forceNonInteractable = false;
        button.Interactable = true;
        SetButtonInteractable();
    }

    public int LoadWatchedRewardedCount()
    {
        if (watchedRewardedAdCountUniqueSaveKey == "")
            return 0;

        if (!Store.Save.Has(watchedRewardedAdCountUniqueSaveKey))
            SaveWatchedRewardedCount(0);
        return Store.Save.Get(watchedRewardedAdCountUniqueSaveKey, 0);
    }

    public void SaveWatchedRewardedCount(int count)
    {
        if (watchedRewardedAdCountUniqueSaveKey == "")
            Log.Error($"{GetType().Name} cannot count its videos: it has no save key.");
        else
            Store.Save.Set(watchedRewardedAdCountUniqueSaveKey, count);
    }

    public int GetRemainingRewardedCount() => multipleRewardedCount - LoadWatchedRewardedCount();

    public bool IsMultipleRewardedCompleted() => GetRemainingRewardedCount() <= 0;

    public void UpdateRewardedButtonText()
    {
        rewardedButtonText?.Text = $"{LoadWatchedRewardedCount()}/{multipleRewardedCount}";
        countTag?.SetActive(true);
    }

    public void UpdateMultipleRewardedWatchCount()
    {
        if (rewardedButtonType != RewardedButtonType.Multiple)
            return;

        SaveWatchedRewardedCount(LoadWatchedRewardedCount() + 1);
        if (IsMultipleRewardedCompleted())
            OnAllRewardedFinished();
        UpdateRewardedButtonText();
    }

    public string GetClickedEventName() => GetType().Name + "_clicked";

    public string GetCompletedEventName() => GetType().Name + "_completed";

    /// <summary>Grants the reward; runs for every finished video.</summary>
    protected abstract void OnRewardedFinished();

    /// <summary>Runs just before a video is asked for; <see cref="OnRewardedCallback"/> follows when it is over.</summary>
    protected virtual void OnVideoRequested()
    {
    }

    protected virtual void OnRewardedSkipped()
    {
    }

    protected virtual void OnRewardedFailed()
    {
    }

    /// <summary>Runs after every result, whichever it was.</summary>
    protected virtual void OnRewardedCallback()
    {
    }

    /// <summary>Runs when a <see cref="RewardedButtonType.Multiple"/> button has had all its videos.</summary>
    protected virtual void OnAllRewardedFinished()
    {
    }

    /// <summary>The name of a second event sent on completion, or the empty text for none.</summary>
    protected virtual string GetLiveOpsEventName() => "";

    protected virtual void TrackClickedEvent() => Tracker.I.Track(GetClickedEventName());

    protected virtual void TrackCompletedEvent()
    {
        Tracker.I.Track(GetCompletedEventName());
        if (GetLiveOpsEventName() is { Length: > 0 } liveOpsName)
            Tracker.I.Track(liveOpsName);
    }

    protected override void OnEnable() => SetButtonInteractable();

    protected override void OnStart()
    {
        button.Clicked += OnButtonClick;
        SetButtonInteractable();
        KVAdvertisementManager.OnKorvidAdsRewardedVideoLoadedEvent += EnableWhenRewardedReady;
        if (rewardedButtonType == RewardedButtonType.Multiple)
            UpdateRewardedButtonText();
    }

    protected override void OnDestroy() => KVAdvertisementManager.OnKorvidAdsRewardedVideoLoadedEvent -= EnableWhenRewardedReady;

    private void ShowVideo()
    {
        Adverts.rewardedAdResultCallback -= RewardedAdResultCallback;
        Adverts.rewardedAdResultCallback += RewardedAdResultCallback;
        OnVideoRequested();
        AdManager.I.ShowRewarded();
    }

    // No video was watched, so the lifetime count stays; the button's own must move or it could never finish.
    private void GrantWithoutVideo()
    {
        TrackCompletedEvent();
        OnRewardedFinished();
        UpdateMultipleRewardedWatchCount();
    }

    private void Dispatch(KVRewardedAdResult result)
    {
        switch (result)
        {
            case KVRewardedAdResult.Failed:
                Log.Info("failed");
                OnRewardedFailed();
                break;
            case KVRewardedAdResult.Skipped:
                Log.Info("skipped");
                OnRewardedSkipped();
                break;
            case KVRewardedAdResult.Finished:
                Log.Info("finished");
                TrackCompletedEvent();
                TrackRewardedCount();
                OnRewardedFinished();
                UpdateMultipleRewardedWatchCount();
                break;
        }
    }
}
